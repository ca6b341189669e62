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

    /// <summary>Whether it still rests where it appeared, so that a message of the same moment would hide under it.</summary>
    bool isResting;

    /// <summary>
    /// Shows the message. One that comes while another toast on the layer still rests joins it as a line of its own, since
    /// the two would lie at one place and only the upper could be read.
    /// </summary>
    public void setText(string? str)
    {
        var message = str ?? "";
        if (message != "" && RestingBeside() is { } shown)
        {
            shown.Join(message);
            Vanish();
            return;
        }

        fontText.Value = message;
        Rest();
    }

    TextUp? RestingBeside()
    {
        if (Transform.Parent is not { } layer)
            return null;
        foreach (var sibling in layer.Children)
        {
            if (sibling != Transform && sibling.GetComponent<TextUp>() is { isResting: true } toast
                && toast.fontText.IsRich == fontText.IsRich && toast.fontText.Value != "")
                return toast;
        }
        return null;
    }

    void Join(string message)
    {
        if (!fontText.Value.Split('\n').Contains(message))
            fontText.Value += "\n" + message;
        this.StopTweens();
        Transform.StopTweens();
        Rest();
    }

    void Rest()
    {
        isResting = true;
        this.RectTransform.SizeDelta = fontText.TextSize + Padding;
        GetComponent<Image>()!.Enabled = fontText.Value != "";
        this.Sequence()
            .Then(Transform.MoveTo(Vector3.Zero, 等待时间))
            .Call(() => isResting = false)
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
