namespace Varnok;

/// <summary>The toast: a short message that rests, rises and vanishes, also while play is paused.</summary>
public sealed class TextUp : Component
{
    const float RiseHeight = 800;
    const float DestroyDelay = 0.1f;
    const float WidestLine = 860;
    const float TallestText = 400;

    static readonly Vector2 Padding = new(112, 64);

    /// <summary>The seconds of the rise.</summary>
    public float 移动时间 = 1;

    /// <summary>The seconds before the rise.</summary>
    public float 等待时间 = 1;

    public Text fontText = null!;

    public static TextUp Create() => CommonFunction.InstancePrefab<TextUp>(ResourceId.TextUp, LayerControl.LayerAnimUI)!;

    /// <summary>Shows a toast on a layer of the caller's choice.</summary>
    public static void Show(string text, Transform? layer) =>
        CommonFunction.InstancePrefab<TextUp>(ResourceId.TextUp, layer)!.setText(text);

    public void setText(string? str)
    {
        fontText.Value = str ?? "";
        this.RectTransform.SizeDelta = fontText.TextSize + Padding;
        GetComponent<Image>()!.Enabled = fontText.Value != "";
        this.Sequence()
            .Then(Transform.MoveTo(Vector3.Zero, 等待时间))
            .Then(Transform.MoveTo(new Vector3(0, RiseHeight, 0), 移动时间))
            .Call(Vanish)
            .Unscaled();
    }

    void Vanish()
    {
        SceneObject.SetActive(false);
        MainThread.Post(SceneObject.Destroy, DestroyDelay);
    }

    [Provides(ResourceId.TextUp)]
    static SceneObject Build() => Kit.Item<TextUp>(0, 0, (toast, root) =>
    {
        root.SceneObject.AddComponent<Image>().Sprite = Kit.Sprite("toast");
        toast.fontText = root.Paragraph("", WidestLine, TallestText).Tinted(Color.White);
    });
}
