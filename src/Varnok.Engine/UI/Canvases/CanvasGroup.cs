namespace Varnok.Engine;

/// <summary>Fades, and switches the input of, its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, nothing in the group hears the pointer, though it still covers what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
