namespace Varnok;

// The slot bar, or look board: which model holds which slot. Models of one kind are neighbours, and but for the gap that a merge
// leaves while it plays, the held slots form one run from the left.
public sealed partial class GameScene
{
    readonly SortedDictionary<int, ModelItem> lookBoardModelDict = [];
    int selectModelCount;

    /// <summary>The held slots, from the left.</summary>
    public IReadOnlyDictionary<int, ModelItem> LookBoard => lookBoardModelDict;

    public bool isFull => selectModelCount >= SlotCount;

    public int SelectModelCount
    {
        get => selectModelCount;
        private set
        {
            selectModelCount = value;
            GameEventEnum.LookBoardUpdate.Raise(value);
        }
    }

    int SlotCount => selectPointList.Length;

    bool HasLookBoard(int instanceID) => lookBoardModelDict.Values.Any(item => item.SceneObject.InstanceId == instanceID);

    bool isContainsModelId(int modelID) => SlotsOf(modelID).Any();

    int GetLookBoardMaxIdx(int modelID) => SlotsOf(modelID).LastOrDefault();

    int GetLookBoardStartIdx(int modelID, out int count)
    {
        count = SlotsOf(modelID).Count();
        return SlotsOf(modelID).FirstOrDefault(int.MaxValue);
    }

    bool isPlayLookBoardAnim(int modelID) => SlotsOf(modelID).Any(slot => IsFlying(lookBoardModelDict[slot]));

    bool IndexNextFull(int targetIdx) => FirstFreeSlot(targetIdx) < 0;

    int GetMinInsertIndx() => FirstFreeSlot(0);

    /// <summary>How many models of each kind the bar holds, from the left.</summary>
    Dictionary<int, int> GetModelIDCountDict() => lookBoardModelDict.Values.CountBy(item => item.GetModelId()).ToDictionary();

    /// <inheritdoc cref="GetModelIDCountDict"/>
    Dictionary<int, int> GetAllModelCountDict() => GetModelIDCountDict();

    static bool IsFlying(ModelItem item) => item.animState == eModelAnimState.eRunUpBoard;

    IEnumerable<int> SlotsOf(int modelID) =>
        lookBoardModelDict.Where(held => held.Value.GetModelId() == modelID).Select(held => held.Key);

    int FirstFreeSlot(int from)
    {
        for (var slot = from; slot < SlotCount; slot++)
        {
            if (!lookBoardModelDict.ContainsKey(slot))
                return slot;
        }
        return -1;
    }

    /// <summary>In a bar that is not full, frees the slot behind the kind's last model or finds the first free one.</summary>
    int MakeRoomFor(int modelID)
    {
        if (!isContainsModelId(modelID))
            return GetMinInsertIndx();

        // The only room may be the gap of a merge further left.
        if (IndexNextFull(GetLookBoardMaxIdx(modelID) + 1))
            ModelForwardMove();

        var slot = GetLookBoardMaxIdx(modelID) + 1;
        ModeBackwardMove(slot);
        return slot;
    }

    /// <summary>Moves the models from this slot up to the next free one a place to the right.</summary>
    void ModeBackwardMove(int slot)
    {
        for (var free = FirstFreeSlot(slot); free > slot; free--)
            Slide(free - 1, free);
    }

    /// <summary>Closes every gap.</summary>
    void ModelForwardMove()
    {
        foreach (var (place, slot) in lookBoardModelDict.Keys.ToList().Index())
        {
            if (slot != place)
                Slide(slot, place);
        }
    }

    void Slide(int from, int to)
    {
        lookBoardModelDict.Remove(from, out var item);
        lookBoardModelDict[to] = item!;

        // Additive, so that a slide which reaches a model in flight still lands it in its new slot.
        var offset = selectPointList[to].LocalPosition - selectPointList[from].LocalPosition;
        item!.Wrapper!.MoveBy(offset, GameConst.TranslationAnimTime);
    }

    ModelItem RemoveLookBoardItem(int index)
    {
        var item = lookBoardModelDict[index];
        RemoveAutogyration(item);
        item.animState = eModelAnimState.eNormal;
        lookBoardModelDict.Remove(index);
        SelectModelCount--;
        return item;
    }
}
