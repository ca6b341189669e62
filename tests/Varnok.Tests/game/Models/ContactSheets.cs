/*
 * Renders the models in batches of twenty, one large view and three at board size in each cell,
 * with a caption giving id, recipe name and triangle count. Nothing about the pictures is
 * asserted, so the test fails only when loading or drawing throws. Positions are worked out in
 * pixels from the middle of the sheet, and Show turns them into world units.
 */
namespace Varnok.Tests;

/// <summary>Draws every model into artifacts/screens/models-N.png, for a person to look at.</summary>
public class ContactSheets
{
    const int Width = 2000;
    const int Height = 1240;
    const int Columns = 5;
    const int Rows = 4;
    const float Zoom = 2.8f;

    static readonly Color TrayFloor = Color.Hex(0x2F5FA8);
    /// <summary>
    /// 400 by 310 pixels.
    /// </summary>
    static readonly Vector2 Cell = new Vector2(Width, Height) / new Vector2(Columns, Rows);

    /// <summary>The board's scale in the smallest window, which is half the canvas.</summary>
    const float PixelsPerUnit = ScreenLayout.UnitsPerWorldUnit / 2;

    [Fact]
    public void Every_model_is_drawn_large_from_the_front_and_at_board_size_from_three_sides()
    {
        foreach (var (index, ids) in ModelKinds.Recipes.Keys.Chunk(Columns * Rows).Index())
        {
            // A fresh engine for each sheet, so that models of the last batch do not appear on the
            // next.
            using var engine = new TestEngine(options => options with { ScreenWidth = Width, ScreenHeight = Height });
            // The orthographic size is half the visible height in world units, which makes one
            // unit exactly PixelsPerUnit pixels.
            var camera = new SceneObject("camera").AddComponent<Camera>();
            (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, Height / 2f / PixelsPerUnit, TrayFloor);
            camera.Transform.Position = new(0, 0, -10);

            // Depth is kept in 16 bits, which the prints need spent on the models' range alone.
            camera.FarPlane = 11;
            var labels = Canvas.Create("labels").Transform;

            foreach (var (place, id) in ids.Index())
            {
                // Counts columns and rows from the middle, with Y upwards: place 0 lies at (-2,
                // 1.5) cells, which is (-800, 465) pixels. The division of place by Columns must
                // stay a whole-number one to give the row.
                var center = Cell * new Vector2(place % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - place / Columns);
                Show(id, center + new Vector2(-45, 10), Zoom, Quaternion.Euler(-15, 0, 0) * Quaternion.Euler(0, 160, 0));
                Show(id, center + new Vector2(145, 98), 1, Quaternion.Euler(0, 180, 0));
                Show(id, center + new Vector2(145, 0), 1, Quaternion.Euler(-35, 30, 50));
                Show(id, center + new Vector2(145, -98), 1, Quaternion.Euler(65, 0, 0) * Quaternion.Euler(0, 120, 0));

                var caption = $"{id} {ModelKinds.Recipes[id].Method.Name} ({ModelKinds.Get(id).Mesh.TriangleCount})";
                // Labels are placed in canvas units, so the pixel position is scaled by the canvas
                // height over the sheet height.
                var spot = (center + new Vector2(-45, -140)) * ((RectTransform)labels).Size.Y / Height;
                labels.Label(caption, 26, spot.X, spot.Y);
            }

            engine.Step();
            engine.Screenshot($"models-{index + 1}", Width, Height);
        }
    }

    static void Show(int id, Vector2 pixel, float scale, Quaternion rotation)
    {
        var model = LoadManager.Load($"fbx_{id}")!;
        // The models are here only to be drawn, so they are kept out of the physics.
        model.GetComponent<MeshCollider>()!.Enabled = false;
        model.Transform.Position = (pixel / PixelsPerUnit).WithZ(0);
        model.Transform.Rotation = rotation;
        model.Transform.LocalScale = new(scale);
    }
}
