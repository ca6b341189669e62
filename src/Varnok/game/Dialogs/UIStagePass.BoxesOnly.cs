namespace Varnok;

public sealed partial class UIStagePass
{
    bool isOpenStageBox;
    bool isOpenStarBox;

    /// <summary>The simpler result, without new kinds: it books the two boxes and raises their thresholds at once.</summary>
    public void UpdateView(StagePassArgs info)
    {
        BeginResult(info);
        var starFill = BookStars(info.starNum);
        var stageFill = BookStage();

        isOpenStarBox = Player.PlayTotalStarCount >= Player.StarNextCondition;
        if (isOpenStarBox)
        {
            EarnStarBox();
            starFill.OnComplete(RefillStarBar);
        }

        isOpenStageBox = Player.StageBoxProgress >= Player.StageNextCondition;
        if (isOpenStageBox)
        {
            EarnStageBox();
            stageFill.OnComplete(RefillStageBar);
        }

        if (isOpenStarBox || isOpenStageBox)
            stageFill.OnComplete(() => Open(ConfigUIName.UI_BoxAward, new BoxAwardArgs(isOpenStarBox, isOpenStageBox)));
    }
}
