/*
 * Open creates the overlay and showText starts its timer; it goes when CanvasWithLoadMessg is
 * raised on the string bus or, failing that, when the timer runs GiveUp.
 */
namespace Varnok;

/// <summary>The overlay that blocks input while a video loads or a withdrawal is under way, for two seconds at most.</summary>
public sealed partial class CanvasWithLoading : MyKeshBehaviour
{
    public const string CanvasWithLoadMessg = "CanvasWithLoadMessg";

    const float Lifetime = 2;

    public Text fontText = null!;

    public static void Open(string text, Transform? layer) =>
        CommonFunction.InstancePrefab<CanvasWithLoading>(ResourceId.CanvasWithLoading, layer)?.showText(text);

    public void showText(string str)
    {
        CommonFunction.SetLabel(fontText, str);
        // Unscaled time lets the two seconds pass even while the game's time scale is 0.
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(GiveUp, SceneObject, Lifetime);
    }

    public void getMessage(object? obj) => SceneObject.Destroy();

    protected override void RegistEvent() => DispathMethod.registerEvent(CanvasWithLoadMessg, getMessage);
    protected override void RemoveEvent() => DispathMethod.removeEvent(CanvasWithLoadMessg, getMessage);

    /// <summary>
    /// Withdrawals open the same overlay, so the platform can get StopWaiting when no video was
    /// asked for.
    /// </summary>
    void GiveUp()
    {
        PlatMsgManager.Instance.SendVideoCommand(VideoCommand.StopWaiting);
        PlatMsgManager.Instance.GetBoolFromPlatform(PlatMsgManager.PLATFORM_MSG_VIDEOISPLAY);
        SceneObject.Destroy();
    }
}
