/*
 * Plays each file in the effects folder by its name up to the first dot. Within half a second some
 * particle system in the effect, children included, must hold a particle.
 */
namespace Halden.Tools.Tests.Art.Cast;

public class EffectTemplateTests
{
    [Fact]
    public void Every_effect_loads_and_shows_something_when_played() => Sandbox.Run(rig =>
    {
        foreach (string file in Directory.GetFiles(Path.Combine(Checkout.Assets, "Effects")))
        {
            var effect = rig.Build($"use: Effects/{Path.GetFileName(file).Split('.')[0]}");
            effect.RequireComponent<ParticleSystem>().Play();
            rig.RunUntil(() => effect.FindAllInChildren<ParticleSystem>().Any(system => system.ParticleCount > 0), seconds: 0.5);
        }

        Assert.Empty(rig.Log);
    });
}
