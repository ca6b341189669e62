namespace Varnok;

/// <summary>The pause: the sound and vibration switches, a replay, and the way back to play.</summary>
public sealed partial class UIPause : GameDialog
{
    const float KnobSeconds = 0.3f;

    /// <summary>The height of the replay button with the gap below it.</summary>
    const float ReplayBand = 136 + 32;

    /// <summary>How much of the sheet's height is folded away with the replay button.</summary>
    float folded;

    protected override void OnShow(params object[] args)
    {
        Listen(btn_sound, OnSoundClick);
        Listen(btn_shake, OnShakeClick);
        Listen(btn_replay, OnReplayClick);

        // A stage whose result is booked is not played again, and the sheet closes up over the replay's place.
        var isBooked = Data.Instance.IsPlayerStagePassed;
        btn_replay.SceneObject.SetActive(!isBooked);
        FoldSheet(isBooked ? ReplayBand : 0);
        ShowSoundSwitch();
        ShowShakeSwitch();
    }

    protected override void OnHide()
    {
        Clock.TimeScale = 1;
        StopListening(btn_sound, btn_shake, btn_replay);

        // Hidden from outside, it would otherwise stay on the screen with dead buttons.
        onlyHide();
    }

    /// <summary>Takes that much height out of the sheet where the replay button was, as the dialog stays centred.</summary>
    void FoldSheet(float height)
    {
        var change = height - folded;
        if (change == 0)
            return;

        sheet.Size -= new Vector2(0, change);
        foreach (var part in sheet.Children)
            part.LocalPosition += Vector3.UnitY * (part == btn_continue.Transform ? change / 2 : -change / 2);
        folded = height;
    }

    static void UpdateToggle(Image bg, Transform icon, Text label, bool isOpen)
    {
        var side = isOpen ? 1 : -1;
        bg.Sprite = LoadManager.LoadSprite(isOpen ? "btn_sound_open" : "btn_sound_close");
        label.Value = isOpen ? "开" : "关";
        label.Transform.LocalPosition = new Vector3(-side * SwitchLabelPlace.X, SwitchLabelPlace.Y, 0);
        icon.StopTweens();
        icon.MoveTo(new Vector3(side * KnobPlace.X, KnobPlace.Y, 0), KnobSeconds).Unscaled();
    }

    void ShowSoundSwitch() => UpdateToggle(bg_sound, sound_icon, soundLabel, Saver.musicEffect);

    void ShowShakeSwitch() => UpdateToggle(bg_shake, shake_icon, shakeLabel, Saver.Shake);

    void OnSoundClick()
    {
        PlayClick();
        Saver.musicEffect = !Saver.musicEffect;
        ShowSoundSwitch();
        DispathMethod.dispathEvent(AudioControl.Sound);
    }

    void OnShakeClick()
    {
        PlayClick();
        Saver.Shake = !Saver.Shake;
        ShowShakeSwitch();
    }

    void OnReplayClick()
    {
        PlayClick();
        Log.Info("重玩");
        GameEventEnum.replayStage.Raise();
        HideSelf();
    }

    void OnHomeClick()
    {
        Log.Error("OnCloseClick");
        PlayClick();
        HideSelf();
    }
}
