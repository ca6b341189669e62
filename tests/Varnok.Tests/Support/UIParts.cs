namespace Varnok.Tests;

/// <summary>Bare UI objects, without the game's theme. Positions are from the parent's centre.</summary>
public static class UIParts
{
    /// <summary>The screen point of a place given from the screen's centre.</summary>
    public static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    public static T Part<T>(this Component parent, float width = 200, float height = 200, float x = 0, float y = 0)
        where T : Component, new() =>
        RectTransform.Create(typeof(T).Name, parent.Transform, new(width, height), new(x, y)).SceneObject.AddComponent<T>();
}
