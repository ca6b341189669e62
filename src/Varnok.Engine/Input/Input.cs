namespace Varnok.Engine;

/// <summary>What the player did since the last frame.</summary>
public static class Input
{
    static InputQueue Queue => Runtime.Current.Input;

    public static ReadOnlySpan<InputEvent> Events => Queue.FrameEvents;
    public static Vector2 PointerPosition => Queue.PointerPosition;
    public static bool IsPointerHeld => Queue.IsPointerHeld;
    public static bool WasPointerPressed => Happened(InputKind.PointerDown);
    public static bool WasPointerReleased => Happened(InputKind.PointerUp);

    /// <summary>The screen points of the fingers on the screen, the one that came down first in front.</summary>
    public static IReadOnlyList<Vector2> Touches => Queue.Touches;

    public static bool IsHeld(Key key) => Queue.IsHeld(key);
    public static bool WasPressed(Key key) => Happened(InputKind.KeyDown, key);
    public static bool WasReleased(Key key) => Happened(InputKind.KeyUp, key);

    static bool Happened(InputKind kind, Key key = Key.None)
    {
        foreach (var input in Events)
        {
            if (input.Kind == kind && input.Key == key)
                return true;
        }
        return false;
    }
}

public enum Key
{
    None, Escape, Enter, Space, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, Break, Menu,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
