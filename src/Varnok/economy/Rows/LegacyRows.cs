namespace Varnok;

/// <summary>A day of the older sign-in table.</summary>
public sealed class redbaSign
{
    public float r_money;
    public int r_day;
    public int r_videTimes;
}

/// <summary>A band of the older random amounts; it applies from the balance <see cref="currnetMoney"/> on.</summary>
public sealed class s_moneyConfig
{
    public int currnetMoney;
    public float minMoney;
    public float maxMoney;

    public float getRandomMoney() => Rng.Range(minMoney, maxMoney);
}

/// <summary>An older reward for time played.</summary>
public sealed class gameTimeReward
{
    public float r_money;
    public int r_time;
}

/// <summary>An older sign-in reward.</summary>
public sealed class SignInfo
{
    public int day;
    public float money;
}
