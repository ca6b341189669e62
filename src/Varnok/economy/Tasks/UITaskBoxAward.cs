/*
 * Draws an activity box and handles its press. Build makes the cell once, and UpdateItem binds it
 * to a box's data, which must happen before a press since OnBoxClick reads m_info. A press on a
 * finished box grants its awards, marks it as taken and raises UpdateEveryTask; otherwise a
 * BoxAwardTipsArgs goes out by event, and the task window places the tip.
 */
namespace Varnok;

/// <summary>The box whose awards a tip is to show, and where in the world that box stands.</summary>
public sealed class BoxAwardTipsArgs
{
    public Vector2 showPos;
    public required ActiveBoxInfo info;
}

/// <summary>An activity box. A press opens it once it is reached, and otherwise shows what it holds.</summary>
public sealed class UITaskBoxAward : Component
{
    public Text activeConditionLabel = null!;
    public Image boxImage = null!;
    public SceneObject? icon_light;
    public string spriteName = "";
    public ActiveBoxInfo m_info = null!;

    public static UITaskBoxAward Build(Transform parent, string spriteId, float x, float y = 0)
    {
        const float Size = 124;

        var root = parent.Group(nameof(UITaskBoxAward), x, y, Size, Size);
        var cell = root.SceneObject.AddComponent<UITaskBoxAward>();
        cell.icon_light = root.Rays(210).Hidden().SceneObject;
        cell.boxImage = root.Picture(spriteId, size: Size);
        var tag = root.Plate("bar_track_festive", 104, 46, y: -86).Transform;
        cell.activeConditionLabel = tag.Caption("", 30, width: 84).Tinted(Theme.Gold);
        root.Clickable(cell.OnBoxClick);
        return cell;
    }

    public void UpdateItem(ActiveBoxInfo info)
    {
        m_info = info;
        // The closed picture's name is kept once, before the sprite is first replaced. Read again
        // after opening, box_1_open would turn into box_1_open_open.
        if (spriteName == "")
            spriteName = boxImage.Sprite!.Name;
        activeConditionLabel.Value = $"{info.needAcitveVal}";
        icon_light?.SetActive(info.isFinished);
        boxImage.Sprite = LoadManager.LoadSprite(info.isGeted ? spriteName + "_open" : spriteName);
    }

    public void OnBoxClick()
    {
        // Any state other than eFinished leads here, so such a press shows the contents and grants
        // nothing.
        if (m_info.GetBoxState != eActiveBoxAwardState.eFinished)
        {
            var isDaily = m_info.boxType == eActiveBoxType.eToDay;
            var tip = isDaily ? GameEventEnum.ShowAwardTipsToDay : GameEventEnum.ShowAwardTipsWeek;
            tip.Raise(new BoxAwardTipsArgs { showPos = Transform.Position.XY, info = m_info });
            return;
        }

        // GetAwardDes pays out as it builds the text, so it must be called once per box.
        GameEventEnum.showTips.Raise("获得" + GetAwardDes());
        // Marked before the event, so that the window's refresh already sees the box as taken.
        m_info.SetGeted();
        GameEventEnum.UpdateEveryTask.Raise();
        // Redraws this cell directly, without depending on a listener to do it.
        UpdateItem(m_info);
    }

    /// <summary>Grants the box's awards and describes them.</summary>
    public string GetAwardDes()
    {
        // Concat runs through the awards once, and that pass does the granting. The events follow
        // it, so listeners read the new totals.
        var description = string.Concat(m_info.awardDict.Select(award => Grant(award.Key, award.Value)));
        GameEventEnum.updatePropCount.Raise();
        GameEventEnum.updateTopBar.Raise();
        return description;
    }

    /// <summary>
    /// An unknown type grants nothing and adds nothing to the text.
    /// </summary>
    static string Grant(eActiveBoxAwardType type, int count) => type switch
    {
        eActiveBoxAwardType.eGold => GrantGold(count),
        eActiveBoxAwardType.eProp1 => GrantProp(ePropType.eTips, "提示 ", count),
        eActiveBoxAwardType.eProp2 => GrantProp(ePropType.eBackStep, " 撤销", count),
        eActiveBoxAwardType.eProp3 => GrantProp(ePropType.eIce, " 冰冻", count),
        eActiveBoxAwardType.eProp4 => GrantProp(ePropType.eReArrange, " 重排", count),
        _ => "",
    };

    static string GrantGold(int count)
    {
        Saver.GoldNum += count;
        return $"{count}金币";
    }

    /// <summary>
    /// The names bring their own spaces because the parts are joined without a separator: 100 gold
    /// and two undos read "100金币 撤销x2".
    /// </summary>
    static string GrantProp(ePropType prop, string name, int count)
    {
        Saver.AddProps(prop, count);
        return $"{name}x{count}";
    }
}
