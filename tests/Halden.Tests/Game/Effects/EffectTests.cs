/*
 * Plays effects through EffectControl and follows them from the pool and back. Run supplies a
 * template for the Spark effect and initialises the control before each test body; TryPlay may
 * give null, while Play insists on an instance. Game time is advanced by the rig until an effect
 * stops, and the instance handed out next shows whether the old one was reused.
 */
using Halden.Game;

namespace Halden.Tests.Game.Effects;

public class EffectTests
{
    private const string Effect = "Resources/Spark";

    /// <summary>
    /// The first burst starts after 0.5 seconds and lives for 1, making 1.5. The looping effect
    /// counts one round of 1 second plus 0.5 for its last particles. The animator lasts as long as
    /// the 2 second clip of Spin.
    /// </summary>
    [Theory]
    [InlineData("ParticleSystem: {burst: 3, duration: 0.2, delay: 0.5, lifetime: 1, playsOnEnable: true}", 1.5)]
    [InlineData("ParticleSystem: {rate: 30, duration: 1, lifetime: 0.5, loops: true, playsOnEnable: true}", 1.5)]
    [InlineData("ParticleSystem: {rate: 30, duration: 1, lifetime: 0.5, loops: true, prewarms: true, playsOnEnable: true}", 6)]
    [InlineData("Animator: {graph: Spin}", 2)]
    public void An_effect_plays_out_returns_to_its_pool_and_plays_as_long_again(string template, double seconds) => Run(template, rig =>
    {
        var first = Play();
        for (int round = 0; round < 2; round++)
        {
            int ends = 0;
            first.overCallback = () => ends++;
            double start = Time.GameSeconds;

            rig.RunUntil(() => !first.IsRunning);

            // The end may be noticed somewhat late but hardly early, hence the uneven margins.
            Assert.InRange(Time.GameSeconds - start, seconds - 0.1, seconds + 0.6);
            Assert.Equal(1, ends);
            // Plays again for the next round and proves reuse at once: the pool must give back the
            // same instance, placed anew.
            Assert.Same(first, Play());
            Assert.Equal(Vector3.Up, first.Transform.Position);
        }
    });

    [Fact]
    public void A_limit_caps_the_instances_and_retiring_one_twice_frees_only_one() => Run("ParticleSystem: {}", rig =>
    {
        // Sets the limit to two before anything is played, so the third attempt gives null.
        EffectControl.S.GenEffWithPool(Effect, 2);
        var first = Play();
        Assert.NotSame(first, Play());
        Assert.Null(TryPlay());

        first.DestroyEffect();
        // If the second call freed another place, the pool could hand the same instance out twice;
        // instead one play succeeds below and the next gives null.
        first.DestroyEffect();

        Assert.Same(first, TryPlay());
        Assert.Null(TryPlay());
        // The control keeps an inactive template of its own, and the loaded asset stays active.
        Assert.Equal((false, true), (EffectControl.S.GetEffTemplate(Effect)?.IsActive, Assets.Require<SceneObject>("Spark").IsActive));
    });

    [Fact]
    public void An_endless_effect_stays_until_it_is_given_a_lifetime() => Run("ParticleSystem: {sortingOrder: 2}", rig =>
    {
        var effect = Play();
        effect.SetMaxTimeUseless();
        effect.SetAllLayers(10);
        // Layers are counted from the effect's original order and do not add up: 2 + 20 = 22, not
        // 32.
        effect.SetAllLayers(20);

        rig.Advance(10);
        Assert.Equal((true, 22), (effect.IsRunning, effect.RequireComponent<ParticleSystem>().SortingOrder));
        // Ten seconds have already gone by, so with its limit back the effect ends in the next
        // step.
        effect.ResetMaxTimeUseful();
        rig.Step();
        Assert.False(effect.IsRunning);
    });

    [Fact]
    public void An_empty_name_gives_nothing_quietly_and_an_unknown_one_with_an_error() => Run("{}", rig =>
    {
        Assert.Null(TryPlay(""));
        Assert.Empty(rig.Messages(LogKind.Error));
        Assert.Null(TryPlay("Resources/Nothing"));
        Assert.Contains("Resources/Nothing not found", rig.Messages(LogKind.Error));
    });

    private static ParticleCtrller? TryPlay(string name = Effect) => EffectControl.S.PlayPosEffect(name, Vector3.Up, isScale: true);

    private static ParticleCtrller Play() => Assert.IsType<ParticleCtrller>(TryPlay());

    /// <summary>
    /// Both assets are supplied for each template, though only the animator case uses Spin. Its
    /// constant scale track does nothing but give the clip a length.
    /// </summary>
    private static void Run(string template, Action<Rig> body) => Sandbox.Run(
        new RigOptions
        {
            Assets = new()
            {
                ["Spark.template.yaml"] = template,
                ["Spin.animator.yaml"] = "states: {Spin: {clip: {length: 2, tracks: {.: {scale: [1, 1, 1]}}}}}",
            },
        },
        rig =>
        {
            EffectControl.S.InitEffectControl();
            body(rig);
        });
}
