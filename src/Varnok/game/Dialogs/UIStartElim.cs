namespace Varnok;

/// <summary>The offer after giving up on a full slot bar: a video removes three whole kinds from the fresh board.</summary>
public sealed class UIStartElim : LossDialog
{
    /// <summary>A strawberry, a duck and a doughnut, each with the place of its three.</summary>
    static readonly (int Id, float X, float Y)[] Triples = [(11104, -225, -150), (1101, 0, -95), (12112, 225, -150)];

    protected override void OnShow(params object[] args)
    {
        ReportExposure(adlogT.adlog_startElim);
        base.OnShow(args);
    }

    protected override void OnVideoClick() => ChooseByVideo(adlogT.adlog_startElim, () =>
    {
        GameEventEnum.StartElim.Raise();
        HideSelf();
    });

    protected override void OnCloseClick()
    {
        PlayClick();
        HideSelf();
    }

    [ProvidesPanel(ConfigUIName.UI_StartElim)]
    static SceneObject Build() => Build<UIStartElim>("开局消除", "看视频直接消除3种物品", "立即消除", picture =>
    {
        picture.Plate("beam_wide", 700, 370, y: -90);
        picture.Group("sky", y: 58).Scaled(0.55f).AddEffect("saucer", SaucerSkeletons.Saucer(), loop: true);
        foreach (var (index, (id, x, y)) in Triples.Index())
        {
            var triple = picture.Group("triple", x, y).Floating(phase: index / 3f);
            triple.Group("toy", 0, 40).Toy(id, 112);
            triple.Group("toy", -48, -40).Tilted(14).Toy(id, 112);
            triple.Group("toy", 48, -40).Tilted(-14).Toy(id, 112);
        }
    });
}
