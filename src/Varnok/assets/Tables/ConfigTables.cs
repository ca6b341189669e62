namespace Varnok;

/// <summary>The props; a row's id is the number of its prop kind.</summary>
public sealed class PropInfo : ConfigTable<PropInfoInfo>;

public sealed class PropInfoInfo : ConfigRow<PropInfo, PropInfoInfo>
{
    public string m_name = "";
    public string m_des = "";

    /// <summary>How many one purchase gives.</summary>
    public int m_buyNum;

    /// <summary>The price of one purchase, in gold.</summary>
    public int m_price;

    /// <summary>How many a new player has.</summary>
    public int m_startNum;
}

/// <summary>The hit points of chess pieces.</summary>
public sealed class ChessHPConfig : ConfigTable<ChessHPConfigInfo>;

public sealed class ChessHPConfigInfo : ConfigRow<ChessHPConfig, ChessHPConfigInfo>
{
    public int m_minHp;
    public int m_maxHp;
    public float m_factor;
}

/// <summary>What each kind of chess piece does and answers to.</summary>
public sealed class ChessInfo : ConfigTable<ChessInfoInfo>;

public sealed class ChessInfoInfo : ConfigRow<ChessInfo, ChessInfoInfo>
{
    public string m_des = "";
    public bool m_isMove;
    public bool m_isChangeColor;
    public bool m_isIntercept;
    public bool m_isResponseBomb;
    public bool m_isResponseFlyWheel;
    public bool m_isExistPass;
    public int m_ballDamageType;
    public bool m_isResponseChessBomb;
}

/// <summary>The players' portraits, a sheet to a theme.</summary>
public sealed class Head : ConfigTable<HeadInfo>
{
    public List<HeadInfo> m_sheet2 = [];
    public List<HeadInfo> m_sheet3 = [];
    public List<HeadInfo> m_sheet4 = [];

    public override IEnumerable<List<HeadInfo>> Sheets => [m_sheet1, m_sheet2, m_sheet3, m_sheet4];
}

public sealed class HeadInfo : ConfigRow<Head, HeadInfo>
{
    public string m_type = "";
    public int m_Price;
    public string m_Icon = "";
    public string m_prefab = "";
    public bool m_Islock;
    public int m_CanAdGet;
    public int m_lock;
}
