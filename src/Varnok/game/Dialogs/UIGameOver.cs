namespace Varnok;

/// <summary>The slot bar is full: a video puts its models back on the board, or the stage begins again with an offer.</summary>
public sealed class UIGameOver : LossDialog
{
    /// <summary>A duck, a strawberry, a burger, a doughnut, a teddy bear, a frog and a rocket: no three alike.</summary>
    static readonly int[] Toys = [1101, 11104, 11127, 12112, 6103, 1103, 5107];

    protected override void OnShow(params object[] args)
    {
        ReportExposure(adlogT.adlog_remove);
        base.OnShow(args);
    }

    protected override void OnVideoClick()
    {
        PlayClick();
        ChooseByVideo(adlogT.adlog_remove, () =>
        {
            HideSelf();
            GameEventEnum.ClearLookBoard.Raise();
        });
    }

    protected override void OnCloseClick()
    {
        HideSelf();
        PlayClick();
        AudioControl.PlayAudioDic("Lose");
        GameEventEnum.replayStage.Raise();
        Open(ConfigUIName.UI_StartElim);
    }

    [ProvidesPanel(ConfigUIName.UI_GameOver)]
    static SceneObject Build() => Build<UIGameOver>("格子满了", "看视频把格子里的物品放回场上", "清空格子", picture =>
    {
        picture.Rays(520, y: 10, color: Color.White);
        var bar = picture.Group("bar", y: -190).Scaled(0.66f);
        bar.Picture("slot_bar", y: -10);

        // The toys spring out of their slots in an arch.
        foreach (var (slot, toy) in Toys.Index())
        {
            var x = ScreenLayout.SlotCenter(slot).X;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((slot - Toys.Length / 2) * 27));
            bar.Picture("slot", x);
            picture.Group("toy", 285 * sin, 265 * cos - 85).Tilted(-sin * 22).Floating(rise: 8, phase: slot * 0.4f).Toy(toy, 116);
        }
        picture.Picture("arrow_up", y: -30, size: 190).Floating(rise: 14);
    });
}
