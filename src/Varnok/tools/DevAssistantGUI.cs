namespace Varnok;

/// <summary>The debug panel: a switch in the top-left corner that opens a grid of buttons over the game.</summary>
public sealed partial class DevAssistantGUI : MyKeshBehaviour
{
    const int TestGroup = 1;

    static readonly Key[] ToggleKeys = [Key.Escape, Key.Enter, Key.Space, Key.Break, Key.Menu];

    public readonly Dictionary<SceneObject, bool> GraphicRayDic = [];
    public readonly Dictionary<SceneObject, bool> GraphicRayDic1 = [];
    public bool RayState;
    public int newModelIndex;
    public float m_UpdateShowDeltaTime = 0.5f;
    public bool isShow = true;

    readonly Dictionary<int, bool> enableList = [];
    Action? switchTestGroup;
    double m_LastUpdateShowTime;
    int m_FrameUpdate;

    public float m_FPS { get; private set; }

    public bool GetEnable(int group) => enableList.GetValueOrDefault(group);

    /// <summary>Flips a group of buttons and closes the others.</summary>
    public void SwitchEnable(int group)
    {
        var wasOn = GetEnable(group);
        enableList.Clear();
        enableList[group] = !wasOn;
    }

    /// <summary>Does nothing.</summary>
    public void SetCanvasDisable(int index) { }

    /// <summary>Does nothing.</summary>
    public void SetCanvasRestore() { }

    protected override void OnStart()
    {
        SizeGrid();
        m_LastUpdateShowTime = Clock.UnscaledTime;
    }

    protected override void Update()
    {
        if (AnyTogglePressed())
            isShow = !isShow;
        SampleFrameRate();
    }

    protected override void OnGui()
    {
        if (!isShow)
            return;

        index = 0;
        ButtonSwitch(switchTestGroup ??= () => SwitchEnable(TestGroup), "测试");
        index = HorizontalCount;
        if (!GetEnable(TestGroup))
            return;

        Backing(TestButtonCount);
        DrawTestButtons();
    }

    // Two of the keys in one frame are one wish to flip the panel, not two that cancel out.
    static bool AnyTogglePressed()
    {
        foreach (var key in ToggleKeys)
        {
            if (Input.WasPressed(key))
                return true;
        }
        return false;
    }

    void SampleFrameRate()
    {
        m_FrameUpdate++;
        var passed = (float)(Clock.UnscaledTime - m_LastUpdateShowTime);
        if (passed >= m_UpdateShowDeltaTime)
            (m_FPS, m_FrameUpdate, m_LastUpdateShowTime) = (m_FrameUpdate / passed, 0, Clock.UnscaledTime);
    }
}
