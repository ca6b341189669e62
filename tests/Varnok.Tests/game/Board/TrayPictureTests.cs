using SkiaSharp;

namespace Varnok.Tests;

public sealed class TrayPictureTests : IDisposable
{
    const int Kiwi = 11113;

    // One of the four samples of a pixel: where two surfaces cross, a sample may fall to the other side as the toy moves.
    const int OneSample = 255 / 4 + 1;

    readonly TestGame game = TestGame.AtStage(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_toy_that_moves_a_hair_towards_the_camera_looks_the_same_as_its_prints_keep_apart_in_depth()
    {
        // A slice of kiwi over the tray, its green face with the cream middle and the seeds printed on it turned to the camera.
        var kiwi = new SceneObject("kiwi").AddComponent<MeshRenderer>(renderer => renderer.Mesh = ModelKinds.Get(Kiwi).Mesh);
        var camera = game.Board.GameCamera;
        var place = camera.ScreenPointToRay(Screen.Size / 2).GetPoint(6);
        kiwi.Transform.Position = place;
        using var before = game.Picture();
        kiwi.Transform.Position = place - 0.001f * camera.Transform.Forward;
        using var after = game.Picture();

        var middle = camera.WorldToScreenPoint(place).XY / 2;
        var face = SKRectI.Create((int)middle.X - 20, before.Height - (int)middle.Y - 20, 40, 40);
        var cream = 0;
        for (var y = face.Top; y < face.Bottom; y++)
        {
            for (var x = face.Left; x < face.Right; x++)
            {
                var (was, now) = (before.GetPixel(x, y), after.GetPixel(x, y));
                var change = Math.Max(Math.Abs(was.Red - now.Red), Math.Max(Math.Abs(was.Green - now.Green), Math.Abs(was.Blue - now.Blue)));
                Assert.True(change <= OneSample, $"The pixel at ({x}, {y}) has turned from {was} to {now}.");
                cream += was is { Red: > 200, Green: > 200, Blue: > 150 } ? 1 : 0;
            }
        }
        Assert.InRange(cream, 100, 800);
    }
}
