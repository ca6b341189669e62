namespace Varnok;

// The first stage: its models lie in a grid, and the player is led through the first triple.
public sealed partial class GameScene
{
    const int GuideStage = 1;
    const int GridColumns = 3;

    /// <summary>The turn that shows a model on the board upright and face to the player.</summary>
    static readonly Quaternion FaceUp = Quaternion.Euler(-90, 0, 0);

    List<ModelItem> guideModelList = [];
    int CurGuideIdx;
    bool guideFlag;

    /// <summary>Whether the guide's last step has been shown.</summary>
    public bool isGuideFinished => CurGuideIdx >= GameConst.ModelCount;

    /// <summary>Whether the guide is waiting for a tap on the one model that it points at.</summary>
    public bool IsGuiding => CurGuideIdx > 0 && !guideFlag;

    void SetFristModelPos()
    {
        guideModelList = [.. modelRandomList.Take(GameConst.ModelCount)];
        var pitch = GetCreateRect().Size / (GridColumns + 1);
        foreach (var (cell, item) in Shuffled(modelRandomList, keptInFront: GameConst.ModelCount).Index())
        {
            var (row, column) = Math.DivRem(cell, GridColumns);
            var mesh = item.MeshBounds;
            var height = item.GetStartScale() * mesh.Size.Z / 2;
            var place = new Vector3((1 - column) * pitch.X, height, mesh.Center.Y + (row - 1) * pitch.Y);
            item.Transform.LocalRotation = FaceUp;
            item.Transform.LocalPosition = KeepInsideTray(place, item);
            item.isEnableCollider(false);
            item.SceneObject.SetActive(true);
        }
    }

    /// <summary>Points at the next model to tap, the only one that a tap can reach; after the last, frees the rest.</summary>
    void StartGuide()
    {
        if (curStageInfo.stageLv != GuideStage || guideFlag)
            return;

        GameEventEnum.HideGuideLight.Raise();
        if (CurGuideIdx >= guideModelList.Count)
        {
            // Laid face up for show, most models would topple at the first step; they keep the pose until knocked.
            guideFlag = true;
            foreach (var item in ModelsOnBoard)
                item.RestAsLaid();
            return;
        }

        var next = guideModelList[CurGuideIdx++];
        next.isEnableCollider(true);

        // Weightless, or it would topple out from under the ring.
        next.GetComponent<RigidBody>()!.UseGravity = false;
        GameEventEnum.ShowGuideLight.Raise(CanvasPoint(next.Transform.Position));
    }
}
