namespace Varnok;

/// <summary>The size and time of one stage, as the server overrides them.</summary>
public sealed class StageConfigInfo
{
    public int stageLv;
    public int modelCount;
    public int stageTime;

    public StageConfigInfo() { }

    public StageConfigInfo(string text)
    {
        var item = new ConfigItem(text, 3);
        (stageLv, modelCount, stageTime) = (item.Int(0), item.Int(1), item.Int(2));
    }
}
