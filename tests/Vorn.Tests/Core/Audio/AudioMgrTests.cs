
/*
 * Tests music and effects played through AudioMgr, using generated one-second clips and time
 * advanced by the rig. Each case starts sounds, keeps the ids it gets back, and looks at the
 * AudioSource components on the manager's scene object to see what is heard. Clips load
 * asynchronously, so a case lets time pass before it expects a source to play. Finish callbacks,
 * the unit pool and the count of active loaders show whether a sound has ended and given back what
 * it held.
 */
namespace Vorn.Tests.Core.Audio;

public class AudioMgrTests
{
    private const string Beep = "Resources/Test/Beep";
    private const string Tune = "Resources/Test/Tune";

    /// <summary>From the start of a sound to its finish callback: the clip's second and the margin.</summary>
    private const double Period = 1.2;

    // One second at 50 samples a second, with no byte above 127 so that it can be given as text.
    private static readonly string Wave =
        "RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0\x01\0" + "2\0\0\0d\0\0\0\x02\0\x10\0datad\0\0\0" + new string('@', 100);

    private static RigOptions Options => new() { Assets = { ["Test/Beep.wav"] = Wave, ["Test/Tune.wav"] = Wave } };

    /// <summary>
    /// Read afresh on each use and includes idle sources, so its count tells how many sources
    /// exist, not how many play.
    /// </summary>
    private static List<AudioSource> Sources => AudioMgr.S.SceneObject.GetComponents<AudioSource>();

    private static int Sounding => Sources.Count(source => source.IsPlaying);

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void An_effect_ends_on_real_time_whether_or_not_it_is_heard(int switchedOn) => Sandbox.Run(Options, rig =>
    {
        List<int> finished = [];
        StoredSettings.SetInt("sound_state_key_1087", switchedOn);
        // With game time standing still, only a timer on real time can end the effect.
        Time.Scale = 0f;
        int id = AudioMgr.S.PlaySound(Beep, callBack: finished.Add);

        rig.Advance(0.5);
        Assert.Equal(switchedOn, Sounding);
        // This makes 1.15 seconds in all, just short of the period of 1.2; the next advance
        // reaches 1.35 and passes it.
        rig.Advance(0.65);
        Assert.Empty(finished);
        rig.Advance(0.2);
        Assert.Equal([1], finished);
        Assert.Equal((false, 0), (AudioMgr.S.Stop(id), ResLoader.activeResLoaderCount));
    });

    [Fact]
    public void The_same_music_keeps_playing_and_other_music_replaces_it() => Sandbox.Run(Options, rig =>
    {
        Assert.Equal(-1, AudioMgr.S.GetBGID());
        int first = AudioMgr.S.PlayBg(Tune);
        rig.Advance(0.5);
        AudioMgr.S.SetVolume(first, 0.3f);

        // Asking for the music already playing, or for an empty name, gives back the current id.
        // The volume of 0.3 surviving shows that nothing was restarted.
        Assert.Equal((first, first), (AudioMgr.S.PlayBg(Tune), AudioMgr.S.PlayBg("")));
        Assert.Equal(0.3f, Sources[0].Volume);
        Assert.Equal(first + 1, AudioMgr.S.PlayBg(Beep));
        rig.Advance(3);
        // The replacement plays on the only source at full volume, so the 0.3 set for the first
        // music does not carry over. It still sounds after three seconds because music loops by
        // default.
        Assert.Equal((1, 1f, false), (Sounding, Assert.Single(Sources).Volume, AudioMgr.S.Stop(first)));
    });

    [Theory]
    [InlineData(Tune)]
    [InlineData(Beep)]
    public void Music_started_by_the_finish_callback_is_kept(string next) => Sandbox.Run(Options, rig =>
    {
        // The callback runs while the first music is ending, so the cleanup of the old unit must
        // not take away the music started here, even when it has the same name.
        AudioMgr.S.PlayBg(Tune, loop: false, _ => AudioMgr.S.PlayBg(next));
        rig.Advance(3 * Period);

        Assert.Equal((2, 1), (AudioMgr.S.GetBGID(), Sounding));
    });

    [Theory]
    [InlineData("no kind of resource has this name")]
    [InlineData("Resources/Test/Missing")]
    [InlineData("Resources/Config/AppConfig")]
    public void A_name_that_gives_no_clip_releases_its_unit(string name) => Sandbox.Run(rig =>
    {
        int id = AudioMgr.S.PlaySoundSingleton(name, replace: false);
        rig.Step(5);

        Assert.False(AudioMgr.S.Stop(id));
        // The unit is back in its pool and its loader is recycled, though no sound was ever
        // played.
        Assert.Equal((1, 0), (ObjectPool<AudioMgr.AudioUnit>.S.currentCount, ResLoader.activeResLoaderCount));
        // Only the configuration loads as an asset of another type and reaches this message; the
        // other two names fail earlier.
        Assert.Equal(name.EndsWith("Config"), rig.Messages(LogKind.Error).Contains("Asset Is Invalid AudioClip:" + name));
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_resumed_sound_ends_after_the_time_it_had_left(bool loop, int ends) => Sandbox.Run(Options, rig =>
    {
        List<double> finishedAt = [];
        int id = AudioMgr.S.PlaySound(Beep, loop, _ => finishedAt.Add(Time.RealSeconds));
        rig.RunUntil(() => Sounding == 1);
        rig.Advance(0.2);
        AudioMgr.S.Pause(id);
        rig.Advance(5);
        Assert.Equal(0, Sounding);

        AudioMgr.S.Resume(id);
        double resumedAt = Time.RealSeconds;
        Assert.Equal(1, Sounding);
        rig.Advance(3 * Period);

        // About 1 second of the 1.2 was left at the pause. A loop therefore ends about 1.0, 2.2
        // and 3.4 seconds after resuming, three times within the 3.6 seconds advanced.
        Assert.Equal(ends, finishedAt.Count);
        Assert.Equal(1, finishedAt[0] - resumedAt, 0.04);
    });

    [Fact]
    public void A_sound_paused_while_it_loads_waits_to_be_resumed() => Sandbox.Run(Options, rig =>
    {
        int id = AudioMgr.S.PlaySound(Beep);
        AudioMgr.S.Pause(id);
        rig.Advance(2 * Period);

        // The tuple is evaluated from left to right: silence before, a successful resume, and
        // sound right after it, since the clip finished loading during the pause.
        Assert.Equal((0, true, 1), (Sounding, AudioMgr.S.Resume(id), Sounding));
    });

    [Theory]
    [InlineData("load")]
    [InlineData("replay")]
    [InlineData("resume")]
    public void Nothing_of_a_stopped_sound_cuts_the_next_one_on_its_unit_short(string after) => Sandbox.Run(Options, rig =>
    {
        int id = AudioMgr.S.PlaySoundShoot(Beep);
        // Advancing by 0 leaves the clip still loading, so that case stops the sound before it is
        // ever heard.
        rig.Advance(after == "load" ? 0 : 0.2);
        Assert.True(after == "resume" ? AudioMgr.S.Pause(id) && AudioMgr.S.Resume(id) : AudioMgr.S.PlaySoundShoot(Beep) == id);
        AudioMgr.S.Stop(id);
        rig.Advance(0.5);
        Assert.Equal(0, Sounding);

        int next = AudioMgr.S.PlaySound(Tune);
        // Timers left from the stopped sound would run out within this stretch. At 1.1 of its 1.2
        // seconds the new sound must still be there to be stopped.
        rig.Advance(Period - 0.1);

        Assert.Single(Sources);
        Assert.True(AudioMgr.S.Stop(next));
    });

    [Fact]
    public void A_single_sound_is_refused_or_restarted_while_it_plays() => Sandbox.Run(Options, rig =>
    {
        Assert.Equal(1, AudioMgr.S.PlaySoundSingleton(Beep, replace: false));
        rig.Advance(0.5);
        Assert.Equal(-1, AudioMgr.S.PlaySoundSingleton(Beep, replace: false));
        // The refused call used up no id, so the restart gets 2. It replaces the running sound,
        // which leaves one sounding.
        Assert.Equal(2, AudioMgr.S.PlaySoundSingleton(Beep, replace: true));
        rig.Advance(0.5);
        Assert.Equal(1, Sounding);

        rig.Advance(Period);
        Assert.Equal(3, AudioMgr.S.PlaySoundSingleton(Beep, replace: false));
        Assert.DoesNotContain(rig.Log, entry => entry.Kind == LogKind.Error);
    });

    [Fact]
    public void A_burst_of_effects_leaves_five_sources_behind() => Sandbox.Run(Options, rig =>
    {
        Assert.All(Enumerable.Range(1, 8), id => Assert.Equal(id, AudioMgr.S.PlaySound(Beep)));
        rig.Advance(0.5);
        Assert.Equal(8, Sounding);

        rig.Advance(Period);
        // Eight sources were needed at once; five are kept for reuse and the other three are
        // removed.
        Assert.Equal((5, 0), (Sources.Count, Sounding));
    });

    [Fact]
    public void Each_switch_is_stored_and_silences_only_its_own_kind() => Sandbox.Run(Options, rig =>
    {
        AudioMgr.S.PlayBg(Tune);
        AudioMgr.S.PlaySound(Beep, loop: true);
        rig.Advance(0.5);

        AudioMgr.S.isSoundEnable = false;
        // Sources come in the order they were added: the music first, the effect second.
        Assert.Equal([true, false], Sources.Select(source => source.IsPlaying));

        (AudioMgr.S.isSoundEnable, AudioMgr.S.isMusicEnable) = (true, false);
        Assert.Equal([false, true], Sources.Select(source => source.IsPlaying));
        // The fallback of -1 tells a stored 0 from a switch that was never stored.
        Assert.Equal(
            (1, 0), (StoredSettings.GetInt("sound_state_key_1087", -1), StoredSettings.GetInt("music_state_key_1088", -1)));
    });

    [Fact]
    public void A_clip_set_holds_each_name_once_and_sorts_by_the_closing_number()
    {
        var set = new AudioClipData();
        Assert.All(["step_10", "a_b_9", "step_10", "step_1"], name => set.AddAudioClip(new AudioClip([], 1, 1) { Name = name }));

        set.SortAsFileName();

        // The numbers are compared as numbers: 1, 9, 10. Sorting by text would put "a_b_9" first.
        // The second "step_10" was not taken in.
        Assert.Equal(["step_1", "a_b_9", "step_10"], set.audioClipList.Select(clip => clip.Name));
        Assert.Same(set.GetAudioClip(1), set.Find("a_b_9"));
    }
}
