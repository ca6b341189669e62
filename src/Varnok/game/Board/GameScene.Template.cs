namespace Varnok;

// The 3D half of the play screen. The tray and the slots are pictures behind it; here they get their walls and points.
// The camera looks straight down at the tray, so a model is seen at the same place and size however high it lies.
public sealed partial class GameScene
{
    const float CanvasHeight = 1920;
    const float Gravity = 9.81f;

    /// <summary>The height of flights and of the bar: above anything that lies on the tray or falls into it.</summary>
    const float CarryHeight = 8;

    const float CameraHeight = CarryHeight + 4;

    // How far below the floor the camera still sees. Pictures keep depth in 16 bits, which a range fitted to the tray makes fine
    // enough to keep a toy's prints apart.
    const float DepthBelowFloor = 1;
    const float WallThickness = 2;

    /// <summary>The walls stand inside the rim, as a model is drawn larger than its hull and a hard knock dents them.</summary>
    const float WallInset = 0.1f;

    /// <summary>Canvas units above the tray's middle, so that the start elimination's beam falls on the tray.</summary>
    const float GatheringRise = 280;

    static Vector2 FloorSize => ScreenLayout.TrayFloor.Size / ScreenLayout.UnitsPerWorldUnit;
    static Vector2 WalledSize => FloorSize - new Vector2(2 * WallInset);

    [Provides(ResourceId.GameScene)]
    static SceneObject Build()
    {
        var root = new SceneObject(Tag) { Tag = Tag };
        var board = root.AddComponent<GameScene>();
        var trayCenter = ScreenLayout.TrayFloor.Center;

        board.GameCamera = board.AddPoint("GameCamera", Vector2.Zero, CameraHeight).SceneObject.AddComponent<Camera>();
        board.GameCamera.Orthographic = true;
        board.GameCamera.FarPlane = CameraHeight + DepthBelowFloor;
        board.GameCamera.OrthographicSize = CanvasHeight / 2 / ScreenLayout.UnitsPerWorldUnit;

        var light = board.AddPoint("light", Vector2.Zero, CameraHeight).SceneObject.AddComponent<Light>();
        light.Transform.Rotation = Quaternion.LookRotation(new Vector3(0.25f, -0.4f, 1), Vector3.UnitY);
        board.AddPoint("shadowFloor", trayCenter, 0).SceneObject.AddComponent<ShadowFloor>().Size = FloorSize;

        board.modelParent = board.AddPoint("modelParent", trayCenter, 0);
        board.modelParent.Rotation = Quaternion.LookRotation(forward: -Vector3.UnitY, up: -Vector3.UnitZ);
        Physics.Gravity = -board.modelParent.Up * Gravity;
        board.AddWalls();

        board.startElimPoint = board.AddPoint("startElimPoint", trayCenter + Vector2.UnitY * GatheringRise, CarryHeight);
        board.selectPointList = [.. Enumerable.Range(0, ScreenLayout.SlotCount).Select(board.AddSlot)];
        return root;
    }

    /// <summary>An empty object that is seen at a point of the canvas, that high above the tray's floor.</summary>
    Transform AddPoint(string name, Vector2 canvasPoint, float height)
    {
        var point = new SceneObject(name, Transform).Transform;
        point.LocalPosition = (canvasPoint / ScreenLayout.UnitsPerWorldUnit).WithZ(-height);
        return point;
    }

    Transform AddSlot(int index)
    {
        var slot = AddPoint($"slot{index}", ScreenLayout.SlotCenter(index), CarryHeight);
        slot.SetParent(modelParent);
        slot.LocalRotation = Quaternion.Identity;
        return slot;
    }

    void AddWalls()
    {
        var inside = new Bounds(Vector3.UnitY * CameraHeight / 2, new Vector3(WalledSize.X, CameraHeight, WalledSize.Y));
        foreach (var side in (Vector3[])[-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // Each wall runs past the corners, so that no seam is left between two of them.
            var across = Vector3.Abs(side);
            var wall = new SceneObject("wall", modelParent).AddComponent<BoxCollider>();
            wall.Size = across * WallThickness + (Vector3.One - across) * (inside.Size + new Vector3(2 * WallThickness));
            wall.Center = inside.Center + side * (inside.Size + new Vector3(WallThickness)) / 2;
        }
    }
}
