namespace Varnok.Engine;

/// <summary>How a surface looks. Animations reach its properties by name: "Tint", "Gloss", "Glow".</summary>
public sealed class Material : Asset
{
    public const int OpaqueQueue = 2000;

    readonly Dictionary<string, float> floats = new() { [nameof(Gloss)] = 0.6f };
    readonly Dictionary<string, Color> colors = new() { [nameof(Tint)] = Color.White };

    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Tint { get => GetColor(nameof(Tint)); set => SetColor(nameof(Tint), value); }

    /// <summary>From 0, matt as felt, to 1, shiny as lacquer.</summary>
    public float Gloss { get => GetFloat(nameof(Gloss)); set => SetFloat(nameof(Gloss), value); }

    /// <summary>From 0, not at all, to 1: how strongly a mesh lights up, with a bright outline, as a highlight.</summary>
    public float Glow { get => GetFloat(nameof(Glow)); set => SetFloat(nameof(Glow), value); }

    /// <summary>Whether a UI image is drawn in shades of grey.</summary>
    public bool Grayscale { get; set; }

    /// <summary>Renderers are drawn in the order of their materials' queues, the lowest first.</summary>
    public int RenderQueue { get; set; } = OpaqueQueue;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public Color GetColor(string name) => colors.GetValueOrDefault(name);
    public void SetColor(string name, Color value) => colors[name] = value;
}
