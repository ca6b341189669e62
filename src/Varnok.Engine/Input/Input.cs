namespace Varnok.Engine;

/// <summary>What the player did since the last frame.</summary>
public static class Input
{
    static InputQueue Queue => Runtime.Current.Input;

    public static Vector2 PointerPosition => Queue.PointerPosition;

    /// <summary>The screen points of the fingers on the screen, the one that came down first in front.</summary>
    public static IReadOnlyList<Vector2> Touches => Queue.Touches;

    public static bool WasPressed(Key key)
    {
        foreach (var input in Queue.FrameEvents)
        {
            if (input.Kind == InputKind.KeyDown && input.Key == key)
                return true;
        }
        return false;
    }
}

public enum Key { None, Escape, Enter, Space, Tab, Backspace, Delete, Home, End, Left, Right, Break, Menu }
