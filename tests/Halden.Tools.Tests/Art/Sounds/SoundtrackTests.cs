using Halden.Tools.Art.Sounds;

namespace Halden.Tools.Tests.Art.Sounds;

public class SoundtrackTests
{
    [Fact]
    public void The_shipped_music_is_long_loud_unclipped_and_has_no_step_at_its_seam() => Sandbox.Run(rig =>
    {
        string path = Path.Combine(Checkout.Assets, SoundBundle.Folder, "BGM.wav");
        var music = Assert.IsType<AudioClip>(Assets.Import(new AssetFile("BGM.wav", File.ReadAllBytes(path)), typeof(AudioClip)));
        short[] samples = music.Samples;

        Assert.True(music.Length >= 30f, $"{music.Length} s");
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue * 0.5, short.MaxValue * 0.95);

        // The jump from the last frame to the first must be no larger than the steps that lead up to it.
        int lead = music.SampleRate / 100 * music.Channels;
        int usualStep = Enumerable.Range(samples.Length - lead, lead).Max(StepInto);
        Assert.All(Enumerable.Range(0, music.Channels), channel => Assert.InRange(StepInto(channel), 0, usualStep));

        int StepInto(int i) => Math.Abs(samples[i] - samples[(i - music.Channels + samples.Length) % samples.Length]);
    });
}
