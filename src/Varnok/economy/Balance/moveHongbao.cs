/*
 * Build makes the object with its picture and an empty label; moveToRedPos then fills the label,
 * waits, moves the object to the given point and destroys it.
 */
namespace Varnok;

/// <summary>An amount that shows for a moment and then flies to the balance label.</summary>
public sealed class moveHongbao : Component
{
    public float FlyTime = 2;
    public float waitTime = 1;
    public Text text = null!;

    public void moveToRedPos(Vector3 endPos, float money)
    {
        text.Value = $"{money}元";
        // Read once, so that progress 0.5 is exactly midway; a start that followed the object
        // would bend the pace.
        var start = Transform.Position;
        this.Sequence()
            .Wait(waitTime)
            .Then(this.Animate(FlyTime, progress => Transform.Position = Vector3.Lerp(start, endPos, progress)))
            .Call(SceneObject.Destroy);
    }

    [Provides(ResourceId.moveHongbao)]
    static SceneObject Build() => Kit.Item<moveHongbao>(320, 130, (flight, root) =>
    {
        root.Picture("icon_redbag", x: -100, size: 130);
        flight.text = root.Label("", 64, x: 65, width: 200, outline: Tone.Red.Outline).Tinted(Theme.Gold);
    });
}
