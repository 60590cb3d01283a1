/*
 * Checks that the lists of outfits and hats agree with the assets and the showcase, where each
 * MatName serves as the key for all lookups. A second test samples the outfits' cloth on the
 * body's resting shape.
 */
using Halden.Tools.Art.Cast.Runner;

namespace Halden.Tools.Tests.Art.Cast;

public class SkinTests
{
    [Fact]
    public void Every_skin_has_its_look_its_icon_and_its_place_in_the_showcase() => Sandbox.Run(rig =>
    {
        var showcase = rig.Build("use: Cast/RewardShowcase").Transform;

        Assert.All(Outfits.All, outfit =>
        {
            Assert.NotNull(Assets.Load<Material>($"Materials/Equips/{outfit.MatName}")?.Texture);
            Assert.NotNull(Assets.Load<Sprite>($"EquipIcons/{outfit.MatName}"));
            Assert.NotNull(showcase.Find($"Outfits/{outfit.MatName}"));
        });
        Assert.All(Hats.All, hat =>
        {
            Assert.NotNull(Assets.Load<SceneObject>($"Heads/{hat.MatName}"));
            Assert.NotNull(Assets.Load<Sprite>($"HeadIcons/{hat.MatName}"));
            Assert.NotNull(showcase.Find($"Heads/{hat.MatName}"));
        });
    });

    [Fact]
    public void Every_outfit_shows_the_rule_colour_on_much_of_the_rear()
    {
        var rear = Jelly.Skin.Rest.Vertices.Select(vertex => new Spot(vertex.Position))
            .Where(spot => spot is { At.Z: < -0.12f, Y: > 0.4f, OverWaist: < 0f }).ToList();

        // One minus the cloth's alpha is the share of rule colour that shows through; it must
        // average at least 0.35 over these rear points.
        Assert.All(Outfits.All, outfit => Assert.InRange(rear.Average(spot => 1f - outfit.Cloth(spot).A), 0.35f, 1f));
    }
}
