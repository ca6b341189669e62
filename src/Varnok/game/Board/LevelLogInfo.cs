namespace Varnok;

/// <summary>The course of one stage, as the analytics hook gets it.</summary>
public sealed class LevelLogInfo
{
    /// <summary>The stage as the player counts it, whichever asset is played.</summary>
    public int stageId;

    /// <summary>Whole seconds since the stage began.</summary>
    public int useTime;

    /// <summary>The models to clear.</summary>
    public int targetnum;

    /// <summary>The models left at a loss or a restart; all of them at a win.</summary>
    public int nowtargetnum;

    public int stars;
    public int useProp1;
    public int useProp2;
    public int useProp3;
    public int useProp4;
    public eLoseType loseType;
}
