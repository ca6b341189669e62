namespace Varnok;

/// <summary>Ready-made tweens for buttons, pieces and panels.</summary>
public static class TweenTools
{
    const float BumpStepSeconds = 0.05f;

    /// <summary>Bumps the first image on or below the piece.</summary>
    public static void PlayChessCollisionAnim(Transform trans) =>
        PlayButtonClickAnim(trans.SceneObject.GetComponentInChildren<Image>()?.Transform);

    public static void PlayButtonClickAnim(Transform? btn)
    {
        if (!btn.IsPresent())
            return;

        btn.Sequence()
            .Then(btn.ScaleTo(1.05f, BumpStepSeconds))
            .Then(btn.ScaleTo(0.9f, BumpStepSeconds))
            .Then(btn.ScaleTo(1, BumpStepSeconds));
    }

    /// <summary>Pulses a button without end, also while the game is paused.</summary>
    public static void TweenButtonScaleAnim(Transform btn_next, float scaleMin, float scaleMax, float animTime) =>
        Pulse(btn_next, scaleMin, scaleMax, animTime).Ease(Ease.Linear);

    /// <summary>Slides a panel from one place to another.</summary>
    public static Tween TweenUIOpen(Transform ui, Vector2 startPos, Vector2 endPos, float duration)
    {
        ui.LocalPosition = startPos.WithZ(0);
        return ui.MoveTo(endPos.WithZ(0), duration);
    }

    /// <summary>Scales the target up and down without end, on unscaled time; each way takes that many seconds.</summary>
    public static Tween Pulse(Transform target, float from, float to, float seconds)
    {
        target.LocalScale = new Vector3(from);
        return target.Sequence().Then(target.ScaleTo(to, seconds)).Then(target.ScaleTo(from, seconds)).Loop().Unscaled();
    }
}
