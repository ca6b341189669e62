namespace Varnok;

// The hint, the undo and the reshuffle.
public sealed partial class GameScene
{
    const float ReturnTime = 0.6f;
    const float ReturnFallDelay = 0.15f;

    /// <summary>Above the fullest pile, and high enough for a model to be over the middle of the tray before it lands.</summary>
    const float ReturnHeight = 2.2f;

    /// <summary>Neighbours that return together do so on two levels, since they grow wider than their slots.</summary>
    const float ReturnStagger = 0.6f;

    /// <summary>Whether the guide or the start elimination has the models in hand.</summary>
    bool IsDirected => IsGuiding || isStartElim;

    /// <summary>Whether the prop would do something now. One that would not is refused, and must not be spent.</summary>
    public bool CanUse(ePropType prop) => prop switch
    {
        ePropType.eTips => !IsDirected && HintedModels().Count > 0,
        ePropType.eBackStep => !IsDirected && selectModelCount > 0 && !IsFlying(lookBoardModelDict.Values.Last()),
        ePropType.eReArrange => !IsDirected && !IsDecided,
        _ => !IsDecided,
    };

    /// <summary>The hint: picks whatever completes a triple, and answers whether it did.</summary>
    public bool ShowModelTips()
    {
        if (!CanUse(ePropType.eTips))
            return false;

        var hinted = HintedModels();
        hinted.ForEach(item => item.SetSelect(true, true));
        foreach (var item in hinted)
        {
            item.SetSelect(false, false);
            SelectModel(item);
        }
        return true;
    }

    /// <summary>The undo: throws the model in the last held slot back onto the tray, and answers whether it did.</summary>
    public bool BackLastModel()
    {
        if (!CanUse(ePropType.eBackStep))
            return false;

        ReturnLastModel();
        return true;
    }

    /// <summary>The revive: throws every model of the bar back onto the tray.</summary>
    public void ClearLookBorad()
    {
        while (!IsDirected && selectModelCount > 0)
            ReturnLastModel();
    }

    /// <summary>The reshuffle: drops every model that is not in the bar anew.</summary>
    public void ModelReArrange()
    {
        if (!CanUse(ePropType.eReArrange))
            return;

        modelRandomList = [];
        foreach (var (id, item) in modelDict)
        {
            var isInBar = HasLookBoard(id);
            MyDebug.Log((isInBar ? "在板上的 ： " : "不在板上的 : ") + id);
            if (isInBar)
                continue;

            modelRandomList.Add(item);
            item.SceneObject.SetActive(false);
            item.isEnableCollider(false);

            // It may be on its way back from the bar.
            item.Transform.StopTweens();
            item.SetNormalScale();
        }

        MyDebug.Log("随机列表长度：" + modelRandomList.Count);
        SetModelPos();
    }

    /// <summary>What the bar's leftmost kind that has room for it still lacks; for an empty bar, a whole kind.</summary>
    List<ModelItem> HintedModels()
    {
        var freeSlots = SlotCount - selectModelCount;
        var kinds = selectModelCount == 0
            ? modelDict.Values.Select(item => item.GetModelId())
            : GetModelIDCountDict()
                .Where(held => held.Value < GameConst.ModelCount && held.Value + freeSlots >= GameConst.ModelCount)
                .Select(held => held.Key);
        return [.. kinds.Take(1).SelectMany(kind => ModelsOnBoard.Where(item => item.GetModelId() == kind))];
    }

    void ReturnLastModel()
    {
        var slot = lookBoardModelDict.Keys.Last();
        var item = lookBoardModelDict[slot];
        GameConst.RemoveModelParent(item);
        RemoveLookBoardItem(slot);

        var body = item.Transform;
        body.StopTweens();
        body.LocalPosition = body.LocalPosition with { Y = ReturnHeight + slot % 2 * ReturnStagger };
        item.SetCastsShadow(true);
        body.ScaleTo(item.getStartScaleVector(), ReturnTime);
        body.MoveZTo(0, ReturnTime);

        // The outer slots lie beyond the walls, which the model has to be clear of before it turns solid.
        body.MoveXTo(KeepInsideTray(body.LocalPosition, item).X, ReturnFallDelay).OnComplete(() => item.isEnableCollider(true));
    }
}
