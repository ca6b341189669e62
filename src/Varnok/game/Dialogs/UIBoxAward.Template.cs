/*
 * Builds the box dialog's panel and hands the parts that change to the fields, which the dialog's
 * other half fills and animates. Title and count start empty because each showing sets them. The
 * burst is set off by the chest's own event, not by a timer, so it keeps step with the lid.
 */
namespace Varnok;

public sealed partial class UIBoxAward
{
    public SkeletalGraphic boxAnim = null!;
    public SceneObject propBubble = null!;
    public Image propImage = null!;
    public Text propCountLabel = null!;
    public Image btn_get = null!;

    Text title = null!;

    [ProvidesPanel(ConfigUIName.UI_BoxAward)]
    static SceneObject Build() => Kit.Dialog<UIBoxAward>((dialog, content) =>
    {
        content.Veil();
        dialog.boxAnim = AddChest(content.Group("chest", y: -90));
        dialog.title = content.Ribbon(SheetStyle.Festive, "", y: 740);

        // The bubble's origin is the chest's mouth, so that it grows out of it.
        var bubble = content.Group(nameof(propBubble));
        dialog.propBubble = bubble.SceneObject;
        dialog.propImage = bubble.Picture("icon_pao_1", y: 400, size: 380).Floating();
        var badge = dialog.propImage.Transform.Plate("badge", 170, 112, 150, -110).Transform;
        dialog.propCountLabel = badge.Label("", 72, y: 2, outline: Tone.Red.Outline);

        content.VideoButton("双倍领取 x2", dialog.OnVideoClick, y: -500, width: 640).Pulsing();
        dialog.btn_get = content.Button(Tone.Green, "icon_check", "领取", dialog.OnGetClick, y: -680, width: 460).Fadable();
    });

    static SkeletalGraphic AddChest(Transform place)
    {
        var burst = place.Group("mouth", y: 110).AddEffect("burst", BurstSkeletons.Elimination()).Scaled(2.3f).Hidden();
        burst.TimeScale = 0.6f;
        // Hidden again once it has played out, until the next box opens.
        burst.Completed += _ => burst.SceneObject.SetActive(false);

        var chest = place.Group(nameof(boxAnim)).SceneObject.AddComponent<SkeletalGraphic>();
        chest.Skeleton = ChestSkeleton.Build();
        // The event's name needs no check: "opens" is the only event in the chest's clips.
        chest.EventReached += (_, _) => burst.Replay();
        // Both must run on the same unscaled time as the timer in ShowBoxAnim, or under a pause
        // the prop would appear over a chest still shut.
        chest.IsUnscaled = burst.IsUnscaled = true;
        return chest;
    }
}
