namespace Varnok;

/// <summary>What the puzzle keeps for the whole run: the model kinds, the unlock table, the combo and the pause count.</summary>
public sealed class GameData : SingleInstance<GameData>
{
    /// <summary>The phase, in degrees, at which every model in the slot bar spins.</summary>
    /// <remarks>Kept within one turn, since a sum that grows for days would round the frame's step away.</remarks>
    public static float RotationAngle { get; set => field = WithinATurn(value); }

    /// <summary>The screen's width to height, relative to 9:16.</summary>
    public static float sceneRatio;

    /// <summary>Outstanding requests to pause; play is paused while there is one.</summary>
    public int PauseCount;

    /// <summary>The length of the running chain of eliminations; 0 for its first.</summary>
    public int combo;

    public bool isStartCombo;

    readonly Dictionary<int, ModelInfo> modelInfoDict = [];
    List<UnlockStageInfo>? unlockStageList;

    /// <summary>The stages at which new kinds unlock, in ascending order.</summary>
    public List<UnlockStageInfo> GetUnlockInfoList => unlockStageList ?? GetUnlockStageConfig();

    /// <summary>Whether the player is past the last unlock.</summary>
    public bool isFinishedNewModel
    {
        get
        {
            if (GetUnlockInfoList.LastOrDefault() is { } last)
                return last.unlockStage < Saver.PlayerStage;

            Log.Error("不存在最后一个 ！！！");
            return false;
        }
    }

    /// <summary>Reads the table of model kinds, which gives each id one row.</summary>
    /// <exception cref="InvalidDataException">An id has two rows.</exception>
    public void LoadModelConfig()
    {
        modelInfoDict.Clear();
        foreach (var row in Shipped<ModelInfoConfig>("ModelConfig").list)
        {
            if (!modelInfoDict.TryAdd(row.id, row))
                throw new InvalidDataException($"The data asset 'ModelConfig' gives the model id {row.id} more than one row.");
        }
    }

    public ModelInfo? GetModelInfo(int modelId) => modelInfoDict.GetValueOrDefault(modelId);

    public StageInfo? GetStageInfo(int stage) => LoadManager.LoadScriptableObjec($"stage_{stage}") as StageInfo;

    /// <summary>Counts an eliminated triple: it starts a chain or lengthens the running one.</summary>
    public void ComboNum()
    {
        if (isStartCombo)
            combo++;
        isStartCombo = true;
    }

    /// <summary>The seconds within which the next triple keeps the chain going.</summary>
    public float GetComboTime() => Math.Max(GameConst.ComboMaxTime - 1 - combo, GameConst.ComboMinTime);

    /// <summary>Reads the unlock table anew.</summary>
    public List<UnlockStageInfo> GetUnlockStageConfig() => unlockStageList = [.. Shipped<UnlockStageConfig>("UnlockConfig").list];

    public int newModelNextCondition() => newModelNextCondition(Saver.PlayerStage);

    /// <summary>The first stage, from this one on, that unlocks new kinds; the next stage when none does.</summary>
    public int newModelNextCondition(int stage) =>
        GetUnlockInfoList.Find(row => row.unlockStage >= stage)?.unlockStage ?? stage + 1;

    /// <summary>The row of the unlock table for exactly this stage, or −1.</summary>
    public int GetNewModelIndex(int stage) => GetUnlockInfoList.FindIndex(row => row.unlockStage == stage);

    public Vector3 GetModelPlanePos(SceneObject go) => go.GetComponentInChildren<MeshRenderer>() is { Mesh: { } mesh } renderer
        ? renderer.Transform.LocalPosition + mesh.Bounds.Center
        : Vector3.Zero;

    static float WithinATurn(float degrees)
    {
        const float FullTurn = 360;
        var within = degrees % FullTurn;
        return within < 0 ? within + FullTurn : within;
    }

    static T Shipped<T>(string id) where T : class =>
        LoadManager.LoadScriptableObjec(id) as T ?? throw new InvalidOperationException($"The data asset '{id}' is missing.");
}
