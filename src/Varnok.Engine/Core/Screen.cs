namespace Varnok.Engine;

/// <summary>The screen as the game sees it, whatever the window's real size. Points count from the bottom-left.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Options.ScreenWidth;
    public static int Height => Runtime.Current.Options.ScreenHeight;
    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => Runtime.Current.Options.SafeArea ?? new Rect(0, 0, Width, Height);
}
