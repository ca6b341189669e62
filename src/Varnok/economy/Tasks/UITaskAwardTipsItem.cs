/*
 * Shows one award of an activity box as a picture with a count. Create makes the item under a
 * given parent, and UpdateItem may be called again to show another award in it.
 */
namespace Varnok;

/// <summary>One award in the tip of an activity box.</summary>
public sealed class UITaskAwardTipsItem : Component
{
    public Image awardImage = null!;
    public Text awardLabel = null!;

    public static UITaskAwardTipsItem Create(Transform parent) =>
        CommonFunction.InstancePrefab<UITaskAwardTipsItem>(ResourceId.TaskAwardTipsItem, parent)!;

    public void UpdateItem(eActiveBoxAwardType type, int awardVal)
    {
        // Props take their picture from the enum's number less one, so a type numbered 3 loads
        // icon_pao_2; renumbering the enum would change the pictures.
        awardImage.Sprite = LoadManager.LoadSprite(type == eActiveBoxAwardType.eGold ? "icon_star" : $"icon_pao_{(int)type - 1}");
        awardLabel.Value = $"x{awardVal}";
    }

    [Provides(ResourceId.TaskAwardTipsItem)]
    static SceneObject Build() => Kit.Item<UITaskAwardTipsItem>(124, 160, (cell, root) =>
    {
        cell.awardImage = root.Picture("icon_star", y: 24, size: 108);
        cell.awardLabel = root.Caption("", 38, y: -54, width: 124);
    });
}
