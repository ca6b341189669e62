/*
 * Fills a grid with one card for each model of an unlock row, and hands on to the box award when
 * the player confirms. OnShow keeps its arguments in info, from which CreateElemList takes the
 * row's index and OnCloseClick the boxes. Build makes the empty grid that CreateElemList fills at
 * each showing.
 */
namespace Varnok;

/// <summary>Presents the kinds that a passed stage has unlocked, and then opens the boxes that are due.</summary>
public sealed class UINewElem : GameDialog
{
    public RectTransform itemParent = null!;

    NewModelArgs info = new();

    protected override void OnShow(params object[] args)
    {
        if (args is not [NewModelArgs unlock, ..])
        {
            Log.Error("参数传递错误！！！");
            return;
        }

        info = unlock;
        CreateElemList();
    }

    void CreateElemList()
    {
        // The loop below only adds cards, so those of an earlier showing have to go first.
        CommonFunction.DestroyChild(itemParent.SceneObject);
        // An index outside the list yields the default instead of throwing, and ends in the log
        // with an empty grid.
        if (GameData.instance.GetUnlockInfoList.ElementAtOrDefault(info.unlockIndex) is not { } row)
        {
            Log.Error("索引超了");
            return;
        }

        foreach (var id in row.unlockList)
            CommonFunction.InstancePrefab<UINewElemItem>(ResourceId.newElemItem, itemParent)!.AddModel(id);
    }

    void OnCloseClick()
    {
        HideSelf();
        if (info.boxArgs.IsAnyDue)
            Open(ConfigUIName.UI_BoxAward, info.boxArgs);
    }

    [ProvidesPanel(ConfigUIName.UI_NewElem)]
    static SceneObject Build() => Kit.Dialog<UINewElem>((dialog, content) =>
    {
        content.Veil();
        content.Rays(1900, y: 120, color: Theme.Sunshine);
        content.AddEffect("confetti", CelebrationSkeletons.Confetti(), loop: true);

        var body = content.Sheet(SheetStyle.Puzzle, "解锁新物品", 980, 1130, y: 50).Body;
        body.Caption("它们将出现在之后的关卡中", y: 415);
        dialog.itemParent = body.Group(nameof(itemParent), y: 40, width: 860, height: 640);
        // Three cards of 268 with two gaps of 16 take 836 of the group's 860, and two rows take 2
        // * 304 + 22 = 630 of its 640.
        dialog.itemParent.SceneObject.AddComponent<GridLayout>(grid =>
            (grid.CellSize, grid.Spacing, grid.Columns, grid.CentersLastRow) = (UINewElemItem.CardSize, new(16, 22), 3, true));
        body.Button(Tone.Green, "icon_check", "太棒了", dialog.OnCloseClick, y: -405).Pulsing();
    });
}
