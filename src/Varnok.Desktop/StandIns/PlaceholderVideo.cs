namespace Varnok.Desktop;

/// <summary>Takes the place of a rewarded video: it covers the game and counts down while play stands still.</summary>
public sealed class PlaceholderVideo : Component
{
    public const float Seconds = 3;

    static readonly Color Backdrop = Color.Hex(0x1D1B45);
    static readonly Color Hint = Color.Hex(0xB9B6EE);

    public Button closeButton = null!;

    Image progress = null!;
    Text countdown = null!;
    Action onFinished = null!;
    double startTime;
    bool isOver;

    /// <summary>Shows the placeholder; <paramref name="onFinished"/> runs only when it is not closed early.</summary>
    public static PlaceholderVideo Play(Action onFinished)
    {
        var screen = Canvas.Create(nameof(PlaceholderVideo), sortingOrder: int.MaxValue).SceneObject;
        screen.KeepAcrossScenes();
        return screen.AddComponent<PlaceholderVideo>(video =>
        {
            video.onFinished = onFinished;
            video.Build(screen.Transform);
        });
    }

    protected override void Awake()
    {
        startTime = Clock.UnscaledTime;
        Runtime.Current.IsCovered = true;
        Update();
    }

    protected override void Update()
    {
        if (isOver)
            return;

        var watched = (float)(Clock.UnscaledTime - startTime);
        progress.FillAmount = watched / Seconds;
        countdown.Value = $"{MathF.Ceiling(Seconds - watched)} 秒后获得奖励";
        if (watched >= Seconds)
        {
            isOver = true;
            onFinished();

            // The game may hear of the end only in the next frame, and no tap must reach it before that.
            MainThread.Post(Close);
        }
    }

    protected override void OnDestroy() => Runtime.Current.IsCovered = false;

    void Build(Transform screen)
    {
        screen.Overlay("backdrop").SceneObject.AddComponent<Image>().Tinted(Backdrop).BlocksPointer = true;
        screen.Rays(1000, y: 280, color: Hint.WithAlpha(0.3f));
        screen.Picture("icon_video", y: 280, size: 340).Floating();
        screen.Label("广告占位画面", 92, y: -40);
        screen.Caption("此版本不播放真实广告", y: -150).Tinted(Hint);
        (progress, countdown) = screen.ProgressBar("bar_gold", 760, 84, y: -340);
        screen.Caption("提前关闭将没有奖励", 36, x: 170, y: 850).Tinted(Hint);
        closeButton = screen.RoundButton(Tone.Red, "icon_close", Close, x: 430, y: 850, size: 120);
    }

    void Close()
    {
        isOver = true;
        SceneObject.Destroy();
    }
}
