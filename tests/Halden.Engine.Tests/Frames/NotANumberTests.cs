/*
 * Feeds NaN and infinity to transforms, bodies, clocks, delays and sounds, then lets the engine
 * run on to see that neither the object concerned nor its neighbours are stuck. A transform keeps
 * its old value and logs an error, while a time scale or a delay counts as zero. The sounds are
 * mixed by hand, and the broken one must add nothing.
 */
namespace Halden.Engine.Tests.Frames;

/// <summary>One division by zero in the game must not spoil the frames that follow.</summary>
public class NotANumberTests
{
    [Fact]
    public void A_transform_refuses_it_by_name_and_a_body_goes_on_falling() => Sandbox.Run(rig =>
    {
        var body = rig.Build("{at: [1, 2, 3], SphereCollider: {}, RigidBody: {}}").RequireComponent<RigidBody>();

        body.Transform.Position = Vector3.NaN;
        body.Transform.LocalScale = Vector3.PositiveInfinity;
        body.Transform.LocalEulerAngles = Vector3.NaN;
        body.Mass = float.NaN;
        body.AddForce(Vector3.NaN);
        rig.Advance(0.5);

        Assert.True(body.Transform.Position is { X: 1f, Y: < 1.5f, Z: 3f });
        // One error for each of the three refused transform values.
        Assert.Equal(3, rig.Messages(LogKind.Error).Count(message => message.Contains(body.Name)));
    });

    [Fact]
    public void As_a_time_scale_or_a_delay_it_counts_as_zero() => Sandbox.Run(rig =>
    {
        var (first, second) = (new SceneObject("first"), new SceneObject("second"));
        first.DestroyAfter(float.NaN);
        second.DestroyAfter(0.1f);
        var tween = Tweens.Delay(0.1f, null).WithDelay(float.NaN);

        Time.Scale = float.NaN;
        // Had NaN entered the game clock in this frame, no later delay would end, as comparisons
        // with it are false.
        rig.Step();
        Time.Scale = 1f;
        rig.Advance(0.2);

        Assert.Equal((true, true, true), (first.IsDestroyed, second.IsDestroyed, tween.IsComplete));
    });

    [Fact]
    public void As_a_volume_or_a_pitch_it_leaves_the_other_sounds_alone() => Sandbox.Run(rig =>
    {
        var clip = new AudioClip([.. Enumerable.Repeat((short)16384, 100)], 1, Mixer.SampleRate);
        var (sound, broken) = (new SceneObject("a").AddComponent<AudioSource>(), new SceneObject("b").AddComponent<AudioSource>());
        sound.PlayOnce(clip);
        broken.PlayOnce(clip);
        (broken.Volume, broken.Pitch) = (float.NaN, float.NaN);
        rig.Step();
        float[] mix = new float[4];

        Mixer.Mix(mix);

        // 16384 of 32768 is 0.5, which is the healthy sound alone.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f], mix);
    });
}
