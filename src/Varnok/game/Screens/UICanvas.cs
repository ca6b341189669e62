namespace Varnok;

/// <summary>Stands on the main canvas and finds its top and bottom content areas.</summary>
public sealed class UICanvas : MyKeshBehaviour
{
    public const string TopName = "TopCentent";
    public const string BottomName = "BottomCentent";

    static UICanvas? _instance;

    Transform? _topCentent;
    Transform? _buttomCentent;

    public static Transform? transf => _instance.OrNull()?.Transform;
    public static Transform? topCentent => _instance.OrNull()?._topCentent ??= Find(TopName);
    public static Transform? buttomCentent => _instance.OrNull()?._buttomCentent ??= Find(BottomName);

    protected override void OnAwake() => _instance = this;

    static Transform? Find(string name) => CommonFunction.GetComponentsByName<Transform>(_instance!.SceneObject, name);
}

/// <summary>An empty panel whose object owns long-lived scheduled calls.</summary>
public sealed class UIBottom : UIBase
{
    [ProvidesScenePanel(MainScene.Name, nameof(UIBottom))]
    static SceneObject Build() => Kit.Panel<UIBottom>(UILayer.Tag_Default, (_, _) => { });
}
