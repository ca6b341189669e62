using System.Globalization;

namespace Varnok;

/// <summary>The game master's switches. They last for the run and are not saved.</summary>
public sealed class GMData : SingleInstance<GMData>
{
    public bool isOpenTest;
    public bool rainBowNotDamage;
    public bool chessNotMove;
    public bool chessNotDamage;
}

/// <summary>The game-master window: a stage to go to, and the switches of <see cref="GMData"/>.</summary>
public sealed partial class UIGM : UIBase
{
    protected override void OnShow(params object[] args)
    {
        // It may be shown while it is showing, and must not listen twice.
        UnInitEvent();
        ShowView();
        InitEvent();
    }

    protected override void OnHide() => UnInitEvent();

    static void RainBowNotDamage(bool isSelect) => GMData.instance.rainBowNotDamage ^= true;
    static void ChessNotDamage(bool isSelect) => GMData.instance.chessNotDamage ^= true;
    static void ChessNotMove(bool isSelect) => GMData.instance.chessNotMove ^= true;

    void ShowView()
    {
        stage_input.Value = Saver.PlayerStage.ToString(CultureInfo.InvariantCulture);
        rainBowNotDamage.IsOn = GMData.instance.rainBowNotDamage;
        chessNotDamage.IsOn = GMData.instance.chessNotDamage;
        chessNotMove.IsOn = GMData.instance.chessNotMove;
    }

    void InitEvent()
    {
        btn_close.Clicked += OnCloseClick;
        btn_go.Clicked += OnGoClick;
        rainBowNotDamage.Changed += RainBowNotDamage;
        chessNotDamage.Changed += ChessNotDamage;
        chessNotMove.Changed += ChessNotMove;
    }

    void UnInitEvent()
    {
        btn_close.Clicked -= OnCloseClick;
        btn_go.Clicked -= OnGoClick;
        rainBowNotDamage.Changed -= RainBowNotDamage;
        chessNotDamage.Changed -= ChessNotDamage;
        chessNotMove.Changed -= ChessNotMove;
    }

    void OnGoClick()
    {
        if (int.TryParse(stage_input.Value.Trim(), CultureInfo.InvariantCulture, out var stage))
            GameEventEnum.GM_LoadStage.Raise(stage);
        else
            GameEventEnum.showTips.Raise("请输入正确数字");
    }

    void OnCloseClick() => HideSelf();
}
