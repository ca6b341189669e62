namespace Varnok;

/// <summary>What the two forms of a level report have in common.</summary>
public abstract class LevelReport
{
    public string userId = "";
    public int levelId;
    public string gameName = "";
    public string channel = "";
    public string version = "";
    public bool winOrflase;
    public int winflase;
    public int gameTime;
    public int showVideoStep, showVideoItem;
    public int useItem1, useItem2, useItem3, useItem4, useItem5;
    public int buyStep, buyItem1, buyItem2, buyItem3, buyItem4, buyItem5, shopBuyNum;
    public int surplusStep, surplusTargetTotal, surplusTarget;
}

/// <summary>The level report that the game-server client keeps.</summary>
public sealed class Ole_Person : LevelReport
{
    public int showVideoRelive;
}

/// <summary>The fuller level report, which knows its user and times itself.</summary>
public sealed class Person : LevelReport
{
    public string regions = "中国";
    public int target1, target2, target3, tStar, tttt, avgScore, bclick, passPeo, passTime, passNum;
    public float timePoint = (float)Clock.Time;
    public int useStep, configStep, configCollTarget, getTarget;

    public Person()
    {
        userId = Data.i.UsedId;
        gameName = ConfigVelko.i.gameName;
        version = typeof(Person).Assembly.GetName().Version!.ToString(3);
        channel = ConfigVelko.Gamechanel;
    }

    public int useTime => (int)(Clock.Time - timePoint);
}

/// <summary>Names the user and the game in a report.</summary>
public sealed class VelkoUse
{
    public string id = Data.i.UsedId;
    public string gameName = ConfigVelko.i.gameName;
}

/// <summary>Names the user and a level in a report.</summary>
public sealed class PraduLevelData(int level)
{
    public string userId = Data.i.UsedId;
    public int levelId = level;
}
