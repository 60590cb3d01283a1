/*
 * Checks when a source sounds and when it ends. Tests build a source, move time with the rig and
 * pull samples with Mix, as a sound device would. Play reaches the mixer at the next step, so a
 * test that expects sound steps the rig before it mixes.
 */
namespace Halden.Engine.Tests.Sound;

public class AudioSourceTests
{
    [Fact]
    public void Without_a_device_a_clip_ends_on_real_time_and_a_pause_holds_it() => Sandbox.Run(rig =>
    {
        var source = SourceOf(new short[Mixer.SampleRate]);
        // Game time stands still, so only real time can end the one-second clip: 0.9 s before the
        // pause and 0.2 s after it make 1.1.
        Time.Scale = 0f;
        source.Play();
        rig.Advance(0.9);
        source.Pause();
        rig.Advance(5);
        source.Resume();
        Assert.True(source.IsPlaying);

        rig.Advance(0.2);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void A_loop_follows_volume_and_pitch_and_plays_again_after_being_switched_off() => Sandbox.Run(rig =>
    {
        var source = SourceOf([0, 8192, 16384, 8192]);
        (source.Loop, source.Volume, source.Pitch) = (true, 0.5f, 2f);
        source.Play();
        rig.Step();
        // Pitch 2 takes every second sample: 0, 16384, then 0 again. 16384 / 32768 at half volume
        // is 0.25, written to left and right.
        Assert.Equal([0f, 0f, 0.25f, 0.25f, 0f, 0f], Mix(3));

        source.Enabled = false;
        Assert.Equal([0f, 0f, 0f, 0f], Mix(2));

        source.Enabled = true;
        rig.Step();
        // The loop begins anew: going on from where it stopped, at sample 2, would give 0.25
        // first.
        Assert.Equal([0f, 0f, 0.25f, 0.25f], Mix(2));
    });

    // The device pulls whenever it likes, here in the middle of the frame.
    [Theory]
    [InlineData("switched off")]
    [InlineData("paused")]
    [InlineData("muted")]
    public void A_sound_stopped_in_the_frame_that_starts_it_is_never_heard(string how) => Sandbox.Run(rig =>
    {
        var source = SourceOf([16384, 16384]);
        source.Loop = true;
        source.Play();
        // The clip has no zero sample, so a single frame that slipped through, before the step or
        // after it, would show.
        float[] meanwhile = Mix(2);
        Action stop = how switch
        {
            "switched off" => () => source.Enabled = false,
            "paused" => source.Pause,
            _ => () => source.Mute = true,
        };

        stop();
        rig.Step();

        float[] heard = [.. meanwhile, .. Mix(2)];
        Assert.Equal(new float[8], heard);
    });

    [Theory]
    [InlineData("not a sound")]
    [InlineData("RIFF0000WAVEfmt 9999")]
    public void A_corrupt_sound_is_an_error_that_names_it(string content) =>
        Sandbox.Run(new RigOptions { Assets = { ["Noise.wav"] = content } }, rig =>
        {
            Assert.Null(Assets.Load<AudioClip>("Noise"));
            Assert.StartsWith("Noise.wav: ", Assert.Single(rig.Messages(LogKind.Error)));
        });

    private static AudioSource SourceOf(short[] samples)
    {
        var source = new SceneObject("speaker").AddComponent<AudioSource>();
        source.Clip = new AudioClip(samples, channels: 1, Mixer.SampleRate);
        return source;
    }

    private static float[] Mix(int frames)
    {
        float[] stereo = new float[frames * 2];
        Mixer.Mix(stereo);
        return stereo;
    }

    [Fact]
    public void A_loop_that_is_switched_off_plays_out_its_lap() => Sandbox.Run(rig =>
    {
        var source = new SceneObject("a").AddComponent<AudioSource>();
        (source.Clip, source.Loop) = (new AudioClip(new short[100], 1, sampleRate: 100), true);
        source.Play();
        rig.Advance(2.2);

        // At 2.2 s the third one-second lap is 0.2 s old and ends at 3.0, so the source still
        // plays at 2.9 and is over at 3.1.
        source.Loop = false;
        rig.Advance(0.7);
        Assert.True(source.IsPlaying);
        rig.Advance(0.2);
        Assert.False(source.IsPlaying);
    });
}
