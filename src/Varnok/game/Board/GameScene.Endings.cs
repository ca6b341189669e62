namespace Varnok;

// What a landing leads to: a merge, a lost stage or a passed one.
public sealed partial class GameScene
{
    const float MergeWindUp = 0.05f;
    const float MergeMoveTime = 0.15f;
    const float StagePassDelay = 0.7f;

    int runningMerges;
    bool isPass;

    /// <summary>
    /// Whether the picks made so far have won or lost the stage, even if their models are still in the air. The clock must not
    /// run out on such a stage; on any other, nothing that is under way can end it.
    /// </summary>
    public bool IsDecided => modelDict.Count == selectModelCount || IsJammed;

    /// <summary>Whether the last triple has gone. It holds from the elimination's own event on.</summary>
    public bool IsCleared => modelDict.Count == 0 && runningMerges == 0;

    bool IsJammed => isFull && !GetAllModelCountDict().ContainsValue(GameConst.ModelCount);

    void CheckEliminate(int modelID)
    {
        var first = GetLookBoardStartIdx(modelID, out var count);
        var isBusy = isPlayLookBoardAnim(modelID);
        MyDebug.Log($"模型 ： {modelID}  是否正在播放动画 ： {isBusy}");
        if (count != GameConst.ModelCount || isBusy)
        {
            CheckGameOver();
            return;
        }

        var triple = new List<ModelItem>();
        for (var slot = first; slot < first + count; slot++)
        {
            lookBoardModelDict[slot].animState = eModelAnimState.eElim;
            modelDict.Remove(lookBoardModelDict[slot].SceneObject.InstanceId);
            triple.Add(RemoveLookBoardItem(slot));
        }

        runningMerges++;
        PlayModelElimAnim(triple, () =>
        {
            runningMerges--;
            triple.ForEach(GameConst.RemoveModelParent);
            GameEventEnum.modelEliminate.Raise();
            CheckStagePass();
            ModelForwardMove();
        });
    }

    /// <summary>The outer two models back away from the middle one and then close on it.</summary>
    void PlayModelElimAnim(List<ModelItem> list, Action callback)
    {
        var (left, middle, right) = (list[0].Wrapper!, list[1].Wrapper!, list[2].Wrapper!);
        var point = CanvasPoint(list[1].Transform.Position);
        var windUp = Vector3.UnitX * MergeWindUp;
        this.Sequence()
            .Then(left.MoveBy(windUp, MergeMoveTime))
            .With(right.MoveBy(-windUp, MergeMoveTime))
            .Then(left.MoveBy(middle.LocalPosition - left.LocalPosition, MergeMoveTime))
            .With(right.MoveBy(middle.LocalPosition - right.LocalPosition, MergeMoveTime))
            .Call(() =>
            {
                list.ForEach(RecycleModel);
                GameData.instance.ComboNum();
                GameEventEnum.PlayElimAnim.Raise(point);
                GameEventEnum.FlyStarAnim.Raise(new FlyStarArgs { startPos = point });
                callback();
            });
    }

    // Only the last landing into a full bar reports it.
    void CheckGameOver()
    {
        if (IsJammed && !lookBoardModelDict.Values.Any(IsFlying))
            GameEventEnum.GameOver.Raise();
    }

    void CheckStagePass()
    {
        MyDebug.Log("当前剩余模型数量： " + modelDict.Count);
        if (!IsCleared || isPass)
            return;

        isPass = true;
        this.Sequence().Wait(StagePassDelay).Call(() => GameEventEnum.StagePass.Raise());
    }
}
