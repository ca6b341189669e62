namespace Varnok;

/// <summary>One stage: the data asset "stage_" followed by its number.</summary>
public sealed class StageInfo : DataAsset
{
    public int stageLv;

    /// <summary>Model ids, of which the first <see cref="modelCount"/> are dropped three times each.</summary>
    public List<int> models = [];

    public int modelCount;
    public string task = "";

    /// <summary>In seconds.</summary>
    public int stageTime;
}

/// <summary>The data asset "UnlockConfig": when model kinds become new, in ascending order of stage.</summary>
public sealed class UnlockStageConfig : DataAsset
{
    public List<UnlockStageInfo> list = [];
}

/// <summary>The model kinds that become new at one stage.</summary>
public sealed class UnlockStageInfo
{
    public int unlockStage;
    public List<int> unlockList = [];
}
