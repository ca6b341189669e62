namespace Varnok;

// A picked model's flight into the bar and its spin there.
public sealed partial class GameScene
{
    const float selectFlyLookBoardAnimTime = 0.3f;
    const float FullTurn = 360;

    /// <summary>Leans the spinning models towards the player, so that their tops show as well.</summary>
    static readonly Quaternion Lean = Quaternion.Euler(-16, 0, 0);

    /// <summary>Flies a model from the tray into the bar, unless the bar is full or the model may not be taken now.</summary>
    public void SelectModel(ModelItem item)
    {
        if (!CanPick(item))
            return;

        var kind = item.GetModelId();
        var slot = MakeRoomFor(kind);
        lookBoardModelDict[slot] = item;
        item.animState = eModelAnimState.eRunUpBoard;
        SelectModelCount++;
        StartGuide();

        item.isEnableCollider(false);
        item.SetCastsShadow(false);
        item.Transform.StopTweens();
        var wrapper = GameConst.ModelAddParent(item);
        AddAutogyration(item);

        // The camera sees no height, so rising clear of the pile at once shows only in that nothing hides the model.
        wrapper.LocalPosition = wrapper.LocalPosition with { Y = CarryHeight + item.Reach };
        item.Transform.ScaleTo(1, selectFlyLookBoardAnimTime);
        wrapper.ScaleTo(item.GetSelectScale(), selectFlyLookBoardAnimTime);
        wrapper.MoveBy(GetTargetPos(selectPointList[slot], item), selectFlyLookBoardAnimTime).OnComplete(() =>
        {
            item.animState = eModelAnimState.eNormal;
            CheckEliminate(kind);
        });
    }

    bool CanPick(ModelItem item) =>
        !isFull && !isStartElim && ModelsOnBoard.Contains(item) && (!IsGuiding || item == guideModelList[CurGuideIdx - 1]);

    /// <summary>The move that brings the model's wrapper onto a slot.</summary>
    Vector3 GetTargetPos(Transform trans, ModelItem item) =>
        modelParent.InverseTransformPoint(trans.TransformPoint(item.GetSelectPos())) - item.Wrapper!.LocalPosition;

    static void AddAutogyration(ModelItem item)
    {
        var wrapper = item.Wrapper!;
        var lying = item.Transform.Rotation;
        wrapper.LocalEulerAngles = item.GetSelectAngle();
        wrapper.Rotation = Lean * wrapper.Rotation;

        // The wrapper stands upright at once; inside it the model rights itself on the way.
        item.Transform.Rotation = lying;
        item.Transform.TurnTo(Quaternion.Identity, selectFlyLookBoardAnimTime);

        var axis = Lean.Rotate(Vector3.UnitY);
        wrapper.TurnAboutWorldAxis(axis, MathF.IEEERemainder(GameData.RotationAngle, FullTurn), selectFlyLookBoardAnimTime);
        wrapper.TurnAboutWorldAxis(axis, FullTurn, FullTurn / GameConst.ModelRotationSpeed).Ease(Ease.Linear).Loop().Unscaled();
    }

    static void RemoveAutogyration(ModelItem item) => item.Wrapper?.StopTweens();
}
