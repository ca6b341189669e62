namespace Varnok;

/// <summary>What the stage-pass dialog is shown with: the stage just passed, the stars gained in it, and how they were booked.</summary>
public sealed class StagePassArgs
{
    public int curStage;
    public int starNum;

    /// <summary>The booking of the result, made when the stage was won.</summary>
    public required StageProgressStep Progress;
}

/// <summary>A red bag on offer: what it holds, the balance, and the time scale to return to.</summary>
public sealed class RedBagArgs
{
    public float oldTimeScale;
    public float openMoney;
    public float totalMoney;
    public adlogT type;
}
