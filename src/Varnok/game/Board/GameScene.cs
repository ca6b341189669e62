namespace Varnok;

/// <summary>The board: it loads a stage's models, moves them between tray and slot bar, and tells how the stage ends.</summary>
/// <remarks>It reads no input and subscribes to nothing. The HUD calls it and hears back through the typed bus.</remarks>
public sealed partial class GameScene : Component
{
    public const string Tag = "GameScene";
    public const string ModelLayer = "Model";

    /// <summary>The last stage with an asset of its own.</summary>
    public const int MaxStage = 151;

    const int FirstEndlessStage = 100;
    const string MainCanvasTag = "Tag_Default";

    public Camera GameCamera = null!;

    /// <summary>The board space: x to the left of the screen, y up from the tray's floor, z down the screen.</summary>
    public Transform modelParent = null!;

    public Transform startElimPoint = null!;

    /// <summary>The slots of the bar, from the left.</summary>
    public Transform[] selectPointList = [];

    public StageInfo curStageInfo = null!;

    readonly Dictionary<int, ObjPool> modelPool = [];
    Dictionary<int, ModelItem> modelDict = [];
    float CameraStartSize;
    RectTransform? mainCanvas;

    public StageInfo CurStageInfo => curStageInfo;

    /// <summary>Every model on the tray, in flight or in the bar, in the order of the stage's kinds.</summary>
    public IReadOnlyCollection<ModelItem> ModelsInPlay => modelDict.Values;

    IEnumerable<ModelItem> ModelsOnBoard => modelDict.Values.Where(item => !HasLookBoard(item.SceneObject.InstanceId));

    public void Init()
    {
        StartElimStartPos = startElimPoint.Position;
        StartElimEndPos = StartElimStartPos + Vector3.UnitY * startElimOffsetY;

        // A narrow screen sees more height, so that the board keeps its full width.
        CameraStartSize = GameCamera.OrthographicSize;
        if (GameData.sceneRatio is > 0 and < 1)
            GameCamera.OrthographicSize = CameraStartSize / GameData.sceneRatio;
    }

    /// <summary>The stage asset to play for a stage number: its own, or past the last one any of the late stages.</summary>
    public int CheckStage(int stage) => stage <= MaxStage ? stage : Rng.Range(FirstEndlessStage, MaxStage + 1);

    /// <summary>Ends whatever is under way and starts the stage; a number without a stage plays the first.</summary>
    public void LoadStage(int stageLv)
    {
        ResetStage();
        var played = CheckStage(stageLv);
        MyDebug.Log("当前加载真实关卡：" + played);
        if (GameData.instance.GetStageInfo(played) is not { } stage)
        {
            Log.Error($"Stage {stageLv}is not find !!!!");
            if (stageLv != GuideStage)
                LoadStage(GuideStage);
            return;
        }

        curStageInfo = stage;
        if (VelkoWebConfig.GetStageServerInfo(played) is { } remote)
            (stage.modelCount, stage.stageTime) = (Math.Clamp(remote.modelCount, 1, stage.models.Count), remote.stageTime);
        MyDebug.Log("当前模型对数： " + stage.modelCount);

        CreateModelList();
        if (stageLv == GuideStage)
        {
            SetFristModelPos();
            StartGuide();
        }
        else
        {
            SetModelPos();
        }
        LevelLogManager.instance.EnterGame(stageLv, stage.modelCount * GameConst.ModelCount);
    }

    public ModelItem? GetModelItem(int instanceId)
    {
        if (!modelDict.TryGetValue(instanceId, out var item))
            Log.Error($"InstanceId : {instanceId} not Find !!!");
        return item;
    }

    /// <summary>The point of a canvas, from its centre, at which a world point is seen.</summary>
    public Vector2 WorldToKade(RectTransform canvasRectTransform, Vector3 pos) =>
        (GameCamera.WorldToScreenPoint(pos).XY - Screen.Size / 2) / Screen.Size * canvasRectTransform.Rect.Size;

    Vector2 CanvasPoint(Vector3 world) =>
        WorldToKade(mainCanvas ??= (RectTransform)Scenes.FindWithTag(MainCanvasTag)!.Transform, world);

    void ResetStage()
    {
        // Every later step of a stage is a tween on the board, on a model or on its wrapper, so stopping those ends them all.
        this.StopTweens();
        if (IsGuiding)
            GameEventEnum.HideGuideLight.Raise();

        foreach (var model in modelPool.Values.SelectMany(pool => pool.GetActiveList()).ToList())
        {
            var item = model.GetComponent<ModelItem>()!;
            GameConst.RemoveModelParent(item);
            item.Transform.SetParent(modelParent);
            RecycleModel(item);
        }

        modelDict = [];
        lookBoardModelDict.Clear();
        (isPass, isStartElim, runningMerges) = (false, false, 0);
        (CurGuideIdx, guideFlag) = (0, false);
        SelectModelCount = 0;
    }

    void CreateModelList()
    {
        modelRandomList = [];
        foreach (var id in curStageInfo.models.Take(curStageInfo.modelCount))
        {
            var name = "fbx_" + id;
            if (GameData.instance.GetModelInfo(id) is not { } info || PoolOf(id, name) is not { } pool)
            {
                Log.Error("没有找到模型 ： " + name);
                return;
            }

            if (pool.size() < GameConst.ModelCount)
            {
                Log.Error("对象池中取模型出现错误： " + name);
                continue;
            }

            for (var i = 0; i < GameConst.ModelCount; i++)
                PutInPlay(pool.Get()!, name, info);
        }
    }

    /// <summary>The kind's pool, filled on first use; null when the kind has no template.</summary>
    ObjPool? PoolOf(int id, string templateName)
    {
        if (modelPool.TryGetValue(id, out var pool))
            return pool;

        pool = new ObjPool();
        for (var i = 0; i < GameConst.ModelCount; i++)
        {
            if (CommonFunction.InstancePrefab(templateName, modelParent) is not { } model)
                return null;
            model.SetActive(false);
            pool.Put(model);
        }
        return modelPool[id] = pool;
    }

    void PutInPlay(SceneObject model, string name, ModelInfo info)
    {
        model.Name = name;
        var item = model.GetOrAddComponent<ModelItem>();
        item.UpdateItem(info);
        item.isEnableCollider(false);
        item.SetCastsShadow(true);
        item.SetNormalScale();
        item.animState = eModelAnimState.eNormal;
        model.Transform.LocalPosition = Vector3.Zero;
        modelRandomList.Add(item);
        modelDict[model.InstanceId] = item;
    }

    void RecycleModel(ModelItem item)
    {
        item.Transform.StopTweens();
        item.SetSelect(false, false);
        item.SceneObject.SetActive(false);
        modelPool[item.GetModelId()].Put(item.SceneObject);
    }
}
