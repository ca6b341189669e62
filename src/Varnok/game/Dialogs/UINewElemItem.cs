/*
 * Makes a card and, on request, hangs a loaded model in it that turns without end. Build makes the
 * frame and the enlarged modelParent, and AddModel then puts a pivot under that parent and the
 * model under the pivot. The model carries the centring offset, while the pivot carries the tilt,
 * the scale and the turning.
 */
namespace Varnok;

/// <summary>A card on which one new kind turns in 3D.</summary>
public sealed class UINewElemItem : Component
{
    public static readonly Vector2 CardSize = new(268, 304);

    const float TurnSeconds = 12;
    const float CanvasUnitsPerModelUnit = 520;

    public Transform modelParent = null!;

    public static Vector3 VectorWeightMul(Vector3 center, Vector3 size) => center * size;

    public void AddModel(int modelID)
    {
        // Both the table row and the model are needed. Without either, the card stays up with its
        // frame alone.
        if (GameData.instance.GetModelInfo(modelID) is not { } row || LoadManager.Load("fbx_" + modelID) is not { } model)
        {
            Log.Error("Not Find ModelID : " + modelID);
            return;
        }

        // The model comes with its physics, which would move it out of the card, so the body is
        // put to sleep without gravity and the collider is switched off.
        var body = model.GetComponent<RigidBody>()!;
        body.UseGravity = false;
        body.Sleep();
        model.GetComponent<MeshCollider>()!.Enabled = false;
        model.Layer = SceneObject.UILayer;

        // The pivot stands at the middle of the mesh, so that the model turns on the spot.
        var pivot = new SceneObject("pivot", modelParent).Transform;
        model.Transform.SetParent(pivot, keepWorldPlacement: false);
        model.Transform.ResetLocal();
        // A mesh centred on (0, 0.2, 0) is moved to (0, -0.2, 0), which brings its middle onto the
        // pivot. This has to follow ResetLocal, or the offset would be lost.
        model.Transform.LocalPosition = -model.GetComponentInChildren<MeshRenderer>()!.Mesh!.Bounds.Center;
        Log.Info("解锁旋转： " + row.unlockAngle);
        Log.Info($"{model.Name} 旋转 : {pivot.LocalEulerAngles}");

        pivot.LocalPosition = -Vector3.UnitZ;
        pivot.LocalEulerAngles = row.unlockAngle;
        // This multiplies with the parent's 520: at a scale of 1, a model half a unit wide is 260
        // canvas units wide.
        pivot.LocalScale = new Vector3(row.unlockScale);
        // A full turn in 12 seconds is 30 degrees a second, and the linear ease keeps that speed
        // even where the loop starts over.
        pivot.TurnAboutWorldAxis(Vector3.UnitY, 360, TurnSeconds).Ease(Ease.Linear).Loop().Unscaled();
    }

    [Provides(ResourceId.newElemItem)]
    static SceneObject Build() => Kit.Item<UINewElemItem>(CardSize.X, CardSize.Y, (item, root) =>
    {
        root.Picture("card_new");
        item.modelParent = root.Group(nameof(modelParent), y: 4).Scaled(CanvasUnitsPerModelUnit);
        root.Plate("badge", 68, 68, -100, 120).Tilted(12).Transform.Label("新", 36, y: 1, outline: Tone.Red.Outline);
    });
}
