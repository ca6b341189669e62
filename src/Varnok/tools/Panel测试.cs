namespace Varnok;

/// <summary>A small picture that changes ten times, to show that templates, sprites and the scheduler work.</summary>
public sealed class Panel测试 : Component
{
    const int Steps = 10;
    const float StepSeconds = 0.5f;
    const float Size = 52;

    public Image m_image = null!;

    // At launch no scene has brought a window layer yet.
    public static Panel测试? Create() =>
        CommonFunction.InstancePrefab<Panel测试>(ResourceId.Panel测试, LayerControl.LayerWindowUI ?? DevTools.Layer);

    protected override void Start() =>
        DelayFunction.Static_RunFunctionLoopCallBackIndex(loop, SceneObject, Steps, StepSeconds, 0, end);

    [Provides(ResourceId.Panel测试)]
    static SceneObject Build() => Kit.Item<Panel测试>(0, 0, (panel, root) =>
        panel.m_image = root.Picture(ResourceId.UI_ICON1, DevTools.Rim.X, DevTools.Rim.Y, Size));

    static void end() => MyDebug.LogCyan("循环解锁");

    void loop(int i)
    {
        MyDebug.LogOrange($"循环index = {i}");
        CommonFunction.SetSprite(m_image, int.IsOddInteger(i) ? ResourceId.UI_ICON2 : ResourceId.UI_ICON1);
    }
}
