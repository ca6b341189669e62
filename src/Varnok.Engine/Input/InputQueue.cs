using System.Runtime.InteropServices;

namespace Varnok.Engine;

public enum InputKind { PointerDown, PointerMove, PointerUp, PointerCancel, Wheel, KeyDown, Text, Touch, TouchEnd }

/// <summary>One thing that the player did. The mouse and the first finger are one pointer, at a screen point.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default)
{
    /// <summary>Notches that the wheel turned; positive y is away from the player.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>Tells apart the fingers of touch events, which come besides the pointer's.</summary>
    public ulong Finger { get; init; }

    public Key Key { get; init; }
    public string? Text { get; init; }
}

/// <summary>Carries input events into the next frame, in order, so that no tap is lost however quick it is.</summary>
public sealed class InputQueue
{
    readonly OrderedDictionary<ulong, Vector2> touches = [];
    List<InputEvent> posted = [];
    List<InputEvent> frame = [];

    public void Post(InputEvent input) => posted.Add(input);

    internal ReadOnlySpan<InputEvent> FrameEvents => CollectionsMarshal.AsSpan(frame);
    internal Vector2 PointerPosition { get; private set; }
    internal IReadOnlyList<Vector2> Touches => touches.Values;

    internal void BeginFrame(bool ignoreKeys)
    {
        (frame, posted) = (posted, frame);
        posted.Clear();
        if (ignoreKeys)
            frame.RemoveAll(static input => input.Kind is InputKind.KeyDown or InputKind.Text);
        foreach (var input in frame)
            Track(input);
    }

    void Track(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp:
                PointerPosition = input.Position;
                break;
            case InputKind.Touch:
                touches[input.Finger] = input.Position;
                break;
            case InputKind.TouchEnd:
                touches.Remove(input.Finger);
                break;
        }
    }
}
