namespace Varnok;

// The combo window and the stars that triples earn.
public sealed partial class UIMain
{
    const int HighestComboSound = 8;

    int curStageTotalStar;
    float curComboResidueTime;

    void OnFlyStarAnim(FlyStarArgs info) => PlayFlyStarAnim(info.startPos, GameData.instance.combo + 1);

    void PlayFlyStarAnim(Vector2 startPos, int count) => animCtrl.PlayFlyStarAnim(startPos, flyStartEndPoint, count);

    void AddStarCallBack()
    {
        SetStars(curStageTotalStar + 1);
        Bump(flyStartEndPoint);
    }

    void SetStars(int count)
    {
        curStageTotalStar = count;
        star_label.Value = count.ToString();
    }

    void OnModelEliminateCallBack()
    {
        var combo = GameData.instance.combo;
        curComboResidueTime = GameData.instance.GetComboTime();
        combo_label.Value = "连击x" + combo;
        Bump(combo_label.Transform);
        AudioControl.PlayAudioDic("combo_" + Math.Min(combo, HighestComboSound));
        stageElimModelCount += GameConst.ModelCount;
    }

    void DrainCombo()
    {
        if (curComboResidueTime <= 0 || !GameData.instance.isStartCombo)
            return;

        curComboResidueTime -= Clock.DeltaTime;
        combo_fill.FillAmount = curComboResidueTime / GameData.instance.GetComboTime();
        if (curComboResidueTime <= 0)
            EndCombo();
    }

    void EndCombo()
    {
        GameData.instance.isStartCombo = false;
        GameData.instance.combo = 0;
        curComboResidueTime = 0;
        combo_label.Value = "";
        combo_fill.FillAmount = 0;
    }

    static void Bump(Transform part)
    {
        part.StopTweens();
        part.LocalScale = new Vector3(1.28f);
        part.ScaleTo(1, 0.2f);
    }
}
