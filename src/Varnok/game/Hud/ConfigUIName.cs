/*
 * String keys for UIManager.ShowUIForms: UIMain passes them to open the pause, tips, stage-pass,
 * time-out and game-over dialogs, so changing a value changes which panel is asked for wherever
 * its constant is used.
 */
namespace Varnok;

/// <summary>The names by which <see cref="UIManager"/> opens the game's panels.</summary>
public static class ConfigUIName
{
    public const string UI_Pause = "UIPause";
    public const string UI_StagePass = "UIStagePass";
    public const string UI_ReplayConfirm = "UIReplayConfirm";
    public const string UI_PropBuy = "UIPropBuy";
    public const string UI_Ruler = "UIRuler";
    public const string UI_Tips = "UITips";
    public const string UI_StartElim = "UIStartElim";
    public const string UI_TimeOut = "UITimeOut";
    public const string UI_GameOver = "UIGameOver";
    public const string UI_BoxAward = "UIBoxAward";
    public const string UI_NewElem = "UINewElem";
    public const string UI_Anim = "UIAnim";
    public const string UI_GM = "UIGM";
}
