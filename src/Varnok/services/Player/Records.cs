namespace Varnok;

public enum eWithDrawType { eSeckill, eDirect, eStage, eDayActive, eWeekActive }

public enum eSaveRedBagType { eOnline, eSpin, eStart, eBubble, eSign, eWin, eTask }

public enum eRedBagFactorType { eStart = 1, eWin, eBubble }

/// <summary>An amount of yuan that came or went, with its kind and its time in seconds since 1970.</summary>
public abstract class MoneyRecord<TKind> where TKind : struct, Enum
{
    public TKind type;
    public int time;
    public float money;
}

public sealed class WithDrawRecordInfo : MoneyRecord<eWithDrawType>;

public sealed class RedBagGetRecordInfo : MoneyRecord<eSaveRedBagType>;
