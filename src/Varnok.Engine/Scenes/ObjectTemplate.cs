namespace Varnok.Engine;

/// <summary>A recipe for an object tree. Each instance is built anew, so the recipe's handlers reach that instance.</summary>
public sealed class ObjectTemplate : Asset
{
    /// <summary>What follows the source's name in the name of an instance or a copy.</summary>
    public const string CopySuffix = "(Clone)";

    readonly Func<SceneObject> build;

    public ObjectTemplate(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>Builds an instance. Its creation callbacks run once all of it stands, under its parent if it has one.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Runtime.Current.Lifecycle.Assemble(() =>
    {
        var instance = build();
        instance.Name = Name + CopySuffix;
        instance.Transform.SetParent(parent, keepWorldPlacement: false);
        return instance;
    });
}
