namespace Varnok;

/// <summary>The data of the older sign-in window, which <see cref="CanvasSignForNew"/> has replaced.</summary>
public sealed class CanvasSignIn : MyKeshBehaviour
{
    public const string GetSTIME = ServiceEvents.ServerTime;

    public List<SceneObject> signObj = [];
    public Text? timeText;
    public Button? signBtn;
    public Button? AdBtn;
    public int currentGetIndex;
    public int currentForeach;
    public Image? godlImagePos;
    public int serTimeStr;
    public int currentWaitTime;
    public bool isRefreshText;
    public string 领取显示文字 = "领取";
    public Transform? m_gold;
}
