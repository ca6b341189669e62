namespace Varnok.Engine;

public enum FitMode { None, MinSize, PreferredSize }

/// <summary>Gives its rectangle the size of its content: its text, its sprite, or the children in its layout.</summary>
public sealed class ContentFitter : LayoutController
{
    public FitMode Horizontal { get; set; }
    public FitMode Vertical { get; set; }

    Vector2 WantedSize => new(Measure(Horizontal).X, Measure(Vertical).Y);

    internal override void Arrange() => this.RectTransform.Size = WantedSize;

    private protected override int Fingerprint() => HashCode.Combine(WantedSize, this.RectTransform.Size);

    Vector2 Measure(FitMode mode) => mode switch
    {
        FitMode.MinSize => Layout.MinSize(Transform),
        FitMode.PreferredSize => Layout.PreferredSize(Transform),
        _ => this.RectTransform.Size,
    };
}
