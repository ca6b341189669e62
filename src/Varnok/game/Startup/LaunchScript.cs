namespace Varnok;

/// <summary>Runs routines for code that has no component of its own.</summary>
public sealed class LaunchScript : Component
{
    static LaunchScript? _instance;

    public static void MyStartCoroutine(IEnumerable<Wait> routine)
    {
        if (_instance.IsPresent())
            _instance.StartRoutine(routine);
        else
            MyDebug.LogRed("需要实例化<LaunchScript>脚本");
    }

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        if (GameSettings.Current.Dev)
            Panel测试.Create();
    }
}
