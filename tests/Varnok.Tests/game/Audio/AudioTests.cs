/*
 * Plays sounds through the loaded audio player and checks which sources run, how loud the mix is
 * and what the clips contain. The assets have to be registered before the player is loaded, and
 * both come before any test body. Time for delays and for the end of a clip passes with
 * engine.Wait, while Listen takes samples straight from the mixer.
 */
namespace Varnok.Tests;

public sealed class AudioTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly AudioControl player;

    public AudioTests()
    {
        SceneParts.Add<DelayFunction>();
        LoadManager.AddAllAsset();
        player = LoadManager.Load(ResourceId.AudioControl)!.GetComponent<AudioControl>()!;
    }

    static IEnumerable<string> ComboKeys => Enumerable.Range(0, 9).Select(count => "combo_" + count);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Effects_overlap_on_sources_of_their_own_which_are_used_again()
    {
        AudioControl.PlayAudioDic("Button");
        AudioControl.PlayAudioDic("Button");
        // An unknown key must neither throw nor take a source.
        AudioControl.PlayAudioDic("no such key");
        Assert.Equal([true, true], player.m_SoundAudioSources.Select(source => source.IsPlaying));

        // The clips have to end although game time is stopped. The next effect then takes one of
        // the two finished sources again instead of adding a third.
        Clock.TimeScale = 0;
        engine.Wait(seconds: 1);
        AudioControl.PlayAudioDic("Button");
        Assert.Equal([false, true], player.m_SoundAudioSources.Select(source => source.IsPlaying));
    }

    [Fact]
    public void The_switch_silences_music_at_once_and_later_effects_and_restores_their_own_volumes()
    {
        AudioControl.PlayBGM(ClipOf("Lose"), volume: 0.5f, loop: true);
        Switch(on: false);
        AudioControl.PlayAudioDic("open");
        // This short read is thrown away; silence is required from the samples after it.
        Listen(seconds: 0.01f);
        Assert.Equal(0, Listen(seconds: 2).Max(MathF.Abs));

        Switch(on: true);
        // The music returns at its own volume of 0.5, not at full.
        Assert.Equal(0.5f * 0.9f, Listen(seconds: 3).Max(MathF.Abs), tolerance: 0.01f);
        AudioControl.PlayAudioDic("open");
        Assert.Equal(AudioSpace.GetAudioByKey("open")!.m_Volume, player.m_SoundAudioSources[^1].Volume);
    }

    [Fact]
    public void A_clip_plays_after_its_delay_at_each_showing_or_at_a_press()
    {
        var shown = new SceneObject("Shown");
        shown.AddComponent<PlayAudio>(play => (play.m_clip, play.m_mode, play.m_delay) = (ClipOf("open"), AudioPlayMode.Show, 1));
        for (var showing = 0; showing < 2; showing++)
        {
            // Just before the delay of 1 s nothing plays, and just after it the clip does. The
            // extra second lets the clip finish, so the next round starts in silence. Switching
            // the object off and on counts as a new showing.
            engine.Wait(seconds: 0.9);
            Assert.DoesNotContain(player.m_SoundAudioSources, source => source.IsPlaying);
            engine.Wait(seconds: 0.2);
            Assert.Single(player.m_SoundAudioSources, source => source.IsPlaying);
            engine.Wait(seconds: 1);
            shown.SetActive(false);
            shown.SetActive(true);
        }

        // No mode is set here, so the default applies, which plays at a press. The type sends the
        // clip to the music source instead of an effect source.
        RectTransform.Create("Pressed", Canvas.Create("Canvas").Transform, new(200, 200)).SceneObject
            .AddComponent<PlayAudio>(play => (play.m_clip, play.AudioType) = (ClipOf("open"), AudioType.BGM));
        engine.Tap(Screen.Size / 2);
        Assert.True(player.m_BGMAudioSource.IsPlaying);
    }

    [Fact]
    public void Every_sound_is_short_and_starts_and_ends_without_a_click()
    {
        foreach (var key in ComboKeys.Concat(["Button", "open", "ClickModel", "Lose", "rocket"]))
        {
            var samples = ClipOf(key).Samples.ToArray();
            Assert.InRange(ClipOf(key).Seconds, 0.1f, 2);
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.95f);
            // A clip that starts or stops far from zero would jump and be heard as a click.
            Assert.All([.. samples[..4], .. samples[^100..]], sample => Assert.InRange(sample, -0.01f, 0.01f));
        }
    }

    [Fact]
    public void The_combo_sounds_rise_in_pitch_and_do_not_clip_when_all_ring_at_once()
    {
        // Counts how often neighbouring samples change sign, a simple measure of pitch. Comparing
        // with the distinct, sorted counts demands a strict rise, so two equal counts fail too.
        var crossings = ComboKeys.Select(key => ClipOf(key).Samples.ToArray())
            .Select(samples => samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0)).ToList();
        Assert.Equal(crossings.Distinct().Order(), crossings);

        foreach (var key in ComboKeys)
            AudioControl.PlayAudioDic(key);
        // The nine sounds together have to stay within full scale, yet be loud enough to show that
        // they really were mixed.
        Assert.InRange(Listen(seconds: 1).Max(MathF.Abs), 0.7f, 1);
    }

    static AudioClip ClipOf(string key) => AudioSpace.GetAudioByKey(key)!.m_clip!;

    static void Switch(bool on)
    {
        // Setting the flag isn't enough by itself; the event makes the player read it.
        Saver.musicEffect = on;
        DispathMethod.dispathEvent(AudioControl.Sound);
    }

    float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        // The length in samples decides how much sound is drawn, and no engine frame passes
        // meanwhile.
        engine.Runtime.Audio.Mix(samples);
        return samples;
    }
}
