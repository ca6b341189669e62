namespace Varnok;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void Awake() => SceneObject.KeepAcrossScenes();
}
