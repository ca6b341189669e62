namespace Varnok.Tests;

/// <summary>Bare objects of the scene, for tests of one component without the game around it.</summary>
public static class SceneParts
{
    /// <summary>Adds a component on a root object of its own.</summary>
    public static T Add<T>(Action<T>? setUp = null) where T : Component, new() =>
        new SceneObject(typeof(T).Name).AddComponent(setUp);
}
