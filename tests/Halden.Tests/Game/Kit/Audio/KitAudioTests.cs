/*
 * Checks the audio manager by what can be heard and by which sources are running. Start creates
 * the manager, Tone makes clips of a known level, and Playing and Level then read the source names
 * and one mixed frame. Time is advanced to points inside and beyond the fades, so the expected
 * volumes follow from the elapsed seconds.
 */
using Ostrova.Game;

namespace Halden.Tests.Game.Kit.Audio;

public class KitAudioTests
{
    [Fact]
    public void Effects_take_their_sources_in_turn_and_a_stored_mute_stops_them() => Sandbox.Run(rig =>
    {
        var audio = Start(rig);
        audio.PlaySFX(Tone(1), volume: 1.5f);
        audio.PlaySFX(new InfoClip { clip = Tone(1), volume = -1f });
        Assert.Equal("SFX1 SFX2", Playing());
        rig.Step();
        // The tone's level is 8192 / 32768 = 0.25. Volumes of 1.5 and -1 count as 1 and 0; taken
        // as they stand they would mix to 0.375 - 0.25 = 0.125.
        Assert.Equal(0.25f, Level(), tolerance: 0.01f);
        rig.Advance(2);

        audio.SetSFXActive(false);
        // A new manager has to read the mute back from storage, as the old object is gone.
        audio.SceneObject.DestroyNow();
        audio = Start(rig);
        audio.PlaySFX(Tone(1));
        audio.PlaySting(Tone(1));

        Assert.Equal(("Sting", 0f), (Playing(), Level()));
    });

    [Fact]
    public void Music_hands_over_from_intro_to_loop_and_cross_fades_between_slots() => Sandbox.Run(rig =>
    {
        var audio = Start(rig);
        audio.SetBGMusic(new BGMParts { intro = Tone(2), loop = Tone(1) });
        // At 1.5 seconds the two-second intro is still sounding; three seconds later only the loop
        // is left.
        rig.Advance(1.5);
        Assert.Equal(0.25f, Level(), tolerance: 0.01f);
        rig.Advance(3);
        Assert.Equal("Loop1", Playing());

        audio.SetBGMusic(new BGMParts { loop = Tone(1) });
        rig.Advance(0.25);
        // A quarter of the way through a one-second fade, the new music in slot 0 has reached 0.25
        // and the old in slot 1 has dropped to 0.75.
        Assert.Equal([0.25, 0.75], audio.bgmLoop.Select(source => Math.Round(source.Volume, 2)));
        rig.Advance(1);
        Assert.Equal("Loop0", Playing());

        audio.SetBGMusic(null);
        rig.Advance(1.1);
        Assert.Equal("", Playing());
    });

    [Fact]
    public void Music_changed_twice_within_a_fade_keeps_playing() => Sandbox.Run(rig =>
    {
        var audio = Start(rig);
        // Changes come every 0.3 seconds, inside the one-second fade, and use slots 1, 0 and 1 in
        // turn, so Loop1 must win.
        for (int i = 0; i < 3; i++)
        {
            audio.SetBGMusic(new BGMParts { loop = Tone(1) });
            rig.Advance(0.3);
        }

        rig.Advance(2);

        Assert.Equal(("Loop1", 1f), (Playing(), audio.bgmLoop[1].Volume));
    });

    private static AudioMgr Start(Rig rig)
    {
        AudioMgr.Initialize();
        rig.Step();
        return Assert.IsType<AudioMgr>(AudioMgr.Instance);
    }

    /// <summary>A steady level of a quarter.</summary>
    private static AudioClip Tone(int seconds) => new([.. Enumerable.Repeat<short>(8192, seconds * 100)], 1, 100);

    private static string Playing() =>
        string.Join(' ', Scenes.FindComponents<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Name));

    private static float Level()
    {
        float[] stereo = new float[2];
        Mixer.Mix(stereo);
        return stereo[0];
    }
}
