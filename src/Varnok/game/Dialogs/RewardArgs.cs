namespace Varnok;

public enum eBoxType { eStar, eStage }

/// <summary>The boxes that a passed stage has earned. The reward dialog clears each flag as it shows that box.</summary>
public sealed class BoxAwardArgs(bool isOpenStarBox, bool isOpenStageBox)
{
    public bool isOpenStarBox = isOpenStarBox;
    public bool isOpenStageBox = isOpenStageBox;

    public BoxAwardArgs() : this(false, false) { }

    public bool IsAnyDue => isOpenStarBox || isOpenStageBox;
}

/// <summary>The row of the unlock table whose kinds are new, and the boxes to open after them.</summary>
public sealed class NewModelArgs(int index, BoxAwardArgs args)
{
    public int unlockIndex = index;
    public BoxAwardArgs boxArgs = args;

    public NewModelArgs() : this(0, new()) { }
}
