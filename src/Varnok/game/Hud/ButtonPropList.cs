/*
 * One rotation clip is shared by two button players, and two game events start or stop it: a slot
 * count of 5 or more for one, a true idle flag for the other. Subscriptions last only while the
 * component is enabled, and both players must be assigned before an event arrives.
 */
namespace Varnok;

/// <summary>Shakes the undo button while the slot bar is nearly full, and the hint button while the player is idle.</summary>
public sealed class ButtonPropList : Component
{
    const int NearlyFull = 5;

    static readonly AnimationClip ImageShake = new AnimationClip("ImageShake", 1.4f) { Loops = true }
        .Turn("", (0, 0), (0.08f, 10), (0.2f, -10), (0.32f, 7), (0.44f, -5), (0.55f, 0));

    public ClipPlayer backImageAnim = null!;
    public ClipPlayer tipsImageAnim = null!;

    protected override void OnEnable()
    {
        GameEventEnum.LookBoardUpdate.Subscribe<int>(OnLookBoardUpdate);
        GameEventEnum.NotOperterTips.Subscribe<bool>(OnSleepTips);
    }

    protected override void OnDisable()
    {
        GameEventEnum.LookBoardUpdate.Unsubscribe<int>(OnLookBoardUpdate);
        GameEventEnum.NotOperterTips.Unsubscribe<bool>(OnSleepTips);
    }

    void OnLookBoardUpdate(int count) => Shake(backImageAnim, count >= NearlyFull);

    void OnSleepTips(bool isSleep) => Shake(tipsImageAnim, isSleep);

    static void Shake(ClipPlayer button, bool shakes)
    {
        if (!shakes)
        {
            button.Stop();
            button.Transform.LocalRotation = Quaternion.Identity;
        }
        else if (button.Clip == null)
        {
            // Either event can repeat the same state, the idle one each second, so a clip already
            // set is not restarted.
            button.Play(ImageShake);
        }
    }
}
