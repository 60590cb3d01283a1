/*
 * Breaks a tower at a low and a high point and checks that both pieces are closed solids. Their
 * volumes must add up to that of an unbroken tower with the same outline, within 0.06.
 */
using Halden.Tools.Art.World;
using Halden.Tools.Modelling;
using Halden.Tools.Tests.Modelling;

namespace Halden.Tools.Tests.Art.World;

public class CastleRuinTests
{
    [Theory]
    [InlineData(0.85f)]
    [InlineData(1.33f)]
    public void Both_pieces_of_a_broken_tower_are_closed_and_keep_all_of_its_stone(float at)
    {
        var (stump, top) = CastleRuin.BrokenTower(0.46f, 1.8f, at);
        var whole = Solids.Lathe([(0f, 0f), .. CastleModels.TowerOutline(0.46f, 1.8f)], CastleModels.TowerSides);

        Closure.AssertClosedAndOutward(stump);
        Closure.AssertClosedAndOutward(top);
        Assert.Equal(Closure.Volume(whole), Closure.Volume(stump) + Closure.Volume(top), 0.06f);
    }
}
