namespace Varnok;

/// <summary>The developer-mode switch: a sequence of left and right taps turns it on, and the string bus hears of it.</summary>
public sealed class DeveloperModel : Component
{
    public const string Hide = "DeveloperModelHide";
    public const string Show = "DeveloperModelShow";

    const int LeftTap = 0;
    const int RightTap = 1;
    const float PatienceSeconds = 5;
    const float ButtonSize = 52;

    /// <summary>True until the first match of the run, which is not announced.</summary>
    static bool isLoading = true;

    readonly List<int> key = [];
    readonly List<int> inputKey = [];
    double m_clearTime;

    public bool state { get; private set; }

    /// <summary>The switch with its three buttons, one above the other.</summary>
    public static void Build(Transform parent)
    {
        var root = parent.Group(nameof(DeveloperModel), -DevTools.Rim.X, DevTools.Rim.Y);
        var mode = root.SceneObject.AddComponent<DeveloperModel>();
        (string Caption, Action OnClick)[] buttons = [("左", mode.OnLeft), ("右", mode.OnRight), ("关", mode.OnClose)];
        foreach (var (row, (caption, onClick)) in buttons.Index())
        {
            var face = root.Picture("btn_round_blue", y: (buttons.Length - 1 - row) * ButtonSize, size: ButtonSize);
            face.Clickable(onClick).Transform.Label(caption, ButtonSize / 2, y: 2, outline: Tone.Blue.Outline);
        }
    }

    public bool Cheak() => inputKey.SequenceEqual(key);

    public void OnLeft() => Enter(LeftTap);

    public void OnRight()
    {
        Enter(RightTap);
        if (!Cheak())
            return;

        inputKey.Clear();
        if (!isLoading)
            DispathMethod.dispathEvent(Show);
        (isLoading, state) = (false, true);
    }

    /// <summary>Flips the mode.</summary>
    public void OnClose()
    {
        inputKey.Clear();
        DispathMethod.dispathEvent(state ? Hide : Show);
        state = !state;
    }

    protected override void Awake() => key.AddRange(ConfigDev.i.developerTaps);

    protected override void Update()
    {
        if (Clock.UnscaledTime > m_clearTime + PatienceSeconds)
            inputKey.Clear();
    }

    void Enter(int tap)
    {
        m_clearTime = Clock.UnscaledTime;
        inputKey.Add(tap);
    }
}
