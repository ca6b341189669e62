namespace Varnok;

/// <summary>An offer after a lost stage. It slides in with its video button; the way to decline appears a little later.</summary>
/// <remarks>It runs on unscaled time: it can arrive over the pause dialog, which nobody could reach until it is closed.</remarks>
public abstract class LossDialog : GameDialog
{
    /// <summary>The size of the well that shows what the video gives.</summary>
    protected static readonly Vector2 PictureSize = new(730, 560);

    const float SlideHeight = 1400;
    const float SlideSeconds = 0.4f;
    const float CloseDelay = 3;
    const float FadeSeconds = 0.3f;

    public Image btn_close = null!;

    protected abstract void OnVideoClick();
    protected abstract void OnCloseClick();

    protected override void OnShow(params object[] args)
    {
        this.StopTweens();
        btn_close.Color = Color.White.WithAlpha(0);
        btn_close.SceneObject.SetActive(false);
        this.Sequence()
            .Wait(CloseDelay)
            .Call(() => btn_close.SceneObject.SetActive(true))
            .Then(btn_close.FadeTo(1, FadeSeconds))
            .Unscaled();

        // The mask slides with the panel, and must cover the screen all the way.
        Mask!.SizeDelta = new Vector2(0, 2 * SlideHeight);
        Transform.StopTweens();
        TweenTools.TweenUIOpen(Transform, new Vector2(0, SlideHeight), Vector2.Zero, SlideSeconds).Unscaled();
    }

    protected static SceneObject Build<T>(string title, string promise, string offer, Action<Transform> illustrate)
        where T : LossDialog, new() => Kit.Dialog<T>(title, 1080, (dialog, body) =>
    {
        dialog.GetComponent<DialogEntrance>()!.content = null;
        illustrate(body.Plate("well_sky", PictureSize.X, PictureSize.Y, y: 135).Transform);
        body.Caption(promise, y: -215, width: PictureSize.X);
        body.VideoButton(offer, dialog.OnVideoClick, y: -370, width: 620).Pulsing();
        dialog.btn_close = body.CloseButton(dialog.OnCloseClick).Fadable();
    });
}
