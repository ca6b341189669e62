namespace Varnok;

public sealed partial class UIStagePass
{
    bool isOpenStageBox;
    bool isOpenStarBox;

    /// <summary>The simpler result, without new kinds: the boxes open as soon as the stage bar is full.</summary>
    public void UpdateView(StagePassArgs info)
    {
        var step = BeginResult(info);
        (isOpenStarBox, isOpenStageBox) = (step.EarnsStarBox, step.EarnsStageBox);
        var starFill = ShowStars(step);
        var stageFill = ShowStage(step);
        if (isOpenStarBox)
            starFill.OnComplete(() => RefillStarBar(step));
        if (isOpenStageBox)
            stageFill.OnComplete(() => RefillStageBar(step));
        if (isOpenStarBox || isOpenStageBox)
            stageFill.OnComplete(() => Open(ConfigUIName.UI_BoxAward, new BoxAwardArgs(isOpenStarBox, isOpenStageBox)));
    }
}
