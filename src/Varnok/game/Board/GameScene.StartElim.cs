namespace Varnok;

// The start elimination: a few kinds gather at a point, which then carries them off the top of the screen.
public sealed partial class GameScene
{
    const int StartElimKinds = 3;
    const float startElimOffsetY = 4;
    const float LongestGatherWait = 1;
    const float GatherTime = 0.5f;

    Vector3 StartElimStartPos;
    Vector3 StartElimEndPos;
    bool isStartElim;

    /// <summary>Puts the gathering point back at its start, and answers where that is on the main canvas.</summary>
    public Vector2 GetStartElimStartKadePoint()
    {
        startElimPoint.Position = StartElimStartPos;
        return CanvasPoint(StartElimStartPos);
    }

    public Vector2 GetStartElimEndKadePoint() => CanvasPoint(StartElimEndPos);

    /// <summary>That many different kinds in play, or all that there are, of those that have no model in the bar.</summary>
    public List<int> RandomModelIDByModelDict(int count)
    {
        var kinds = modelDict.Values.Select(item => item.GetModelId()).Distinct().Where(kind => !isContainsModelId(kind));
        return [.. Shuffled([.. kinds]).Take(count)];
    }

    public void StartElim()
    {
        if (isStartElim)
            return;

        // One kind stays on the tray, or the stage could never be passed. The guide needs all of its models.
        var kinds = IsGuiding ? [] : RandomModelIDByModelDict(StartElimKinds + 1).SkipLast(1).ToList();
        var taken = modelDict.Values.Where(item => kinds.Contains(item.GetModelId())).ToList();
        isStartElim = true;
        startElimPoint.Position = StartElimStartPos;
        taken.ForEach(Gather);

        this.Sequence()
            .Wait(GameConst.StartElimAnimStayTime)
            .Then(startElimPoint.MoveTo(Transform.InverseTransformPoint(StartElimEndPos), GameConst.startElimMoveTime))
            .Call(() =>
            {
                foreach (var item in taken)
                {
                    modelDict.Remove(item.SceneObject.InstanceId);
                    RecycleModel(item);
                    item.Transform.SetParent(modelParent);
                }

                isStartElim = false;
                GameEventEnum.StartElimFinished.Raise();
            });
    }

    void Gather(ModelItem item)
    {
        MyDebug.Log("随机消除ID : " + item.GetModelId());
        this.Sequence()
            .Wait(Rng.Range(0, LongestGatherWait))
            .Call(() =>
            {
                item.Transform.StopTweens();
                item.isEnableCollider(false);
                item.SetCastsShadow(false);
                item.Transform.SetParent(startElimPoint);
            })
            .Then(item.Transform.MoveTo(Vector3.Zero, GatherTime));
    }
}
