/*
 * Keeps two star counts: earnedStars grows as a triple's stars set off, and curStageTotalStar, the
 * one displayed, by one for each AddStar event. Booking a win uses the first, so it need not wait
 * for the flight. Each elimination refills the combo window, and DrainCombo ends the combo when
 * the window runs out.
 */
namespace Varnok;

// The combo window and the stars that triples earn.
public sealed partial class UIMain
{
    const int HighestComboSound = 8;

    int curStageTotalStar;
    float curComboResidueTime;

    /// <summary>The stars of the stage's triples, counted as they set off: some are still in the air when the stage is won.</summary>
    int earnedStars;

    void OnFlyStarAnim(FlyStarArgs info)
    {
        // A triple at combo 2 earns 3 stars, and one outside a combo earns 1.
        var stars = GameData.instance.combo + 1;
        earnedStars += stars;
        PlayFlyStarAnim(info.startPos, stars);
    }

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
        // Sounds stop at the eighth step: combo 12 plays combo_8.
        AudioControl.PlayAudioDic("combo_" + Math.Min(combo, HighestComboSound));
        stageElimModelCount += GameConst.ModelCount;
        if (gameScene.IsCleared)
            BookPass();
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
        // Bumps can come faster than 0.2 seconds apart, and the old tween would fight the new one.
        part.StopTweens();
        part.LocalScale = new Vector3(1.28f);
        part.ScaleTo(1, 0.2f);
    }
}
