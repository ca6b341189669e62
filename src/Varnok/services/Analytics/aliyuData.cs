/*
 * Gives callers one shared reporting object through m_instance, which is filled in when the
 * component awakes; the reporting calls drop their arguments and change no state, and no method
 * here reads or writes the public data fields.
 */
namespace Varnok;

/// <summary>The points at which the game would report what players do. The hooks are empty: nothing leaves the device.</summary>
public sealed class aliyuData : Component
{
    public const int CashGained = 1;
    public const int CashWithdrawn = 2;

    public static aliyuData m_instance = null!;

    public int regtime;
    public int basetime;
    public string userid = "";
    public int maxlevel;
    public float cashnum;
    public int adnum;
    public float cashoutnum;
    public string versioncode = "";
    public string phonemodel = "";
    public string systemversion = "";

    public void sendAdlog(adlogT adt, adlogClick adlogClick) { }
    public void sendSystemLog(aliyunSystemT reqType, bool isOpend) { }
    public void sendCashlog(int cashType, adlogT mredbagT, float gotMoney) { }
    public void SendActiveLog(int dayActive, int weekActive) { }
    public void sendLevellog(int type, LevelLogInfo info) { }
    public void sendECPMLevel(int eCPMLevel) { }
    public void sendLoginLog(int type) { }
    public void sendGuide(int step) { }
    /// <summary>
    /// Gives an empty string, not null, whatever the eLoseType.
    /// </summary>
    public string GetLoseString(eLoseType loseType) => "";
    public void getVersioncode() { }
    public void getPhonemodel() { }
    public void getSystemversion() { }

    /// <summary>
    /// The component that wakes last takes over m_instance; until the first has woken, it holds
    /// null despite its non-nullable type.
    /// </summary>
    protected override void Awake() => m_instance = this;
}
