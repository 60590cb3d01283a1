
/*
 * Pins RandomHelper to known sequences: setting seed restarts the sequence, so a draw depends on
 * how many came before it.
 */
namespace Vorn.Tests.Core.Numbers;

public class RandomHelperTests
{
    [Fact]
    public void A_seed_gives_a_fixed_sequence() => Sandbox.Bare(() =>
    {
        RandomHelper.seed = 0;
        Assert.All([58, 5, 53, 94, 25, 12, 22, 99], expected => Assert.Equal(expected, RandomHelper.Range(0, 100)));

        RandomHelper.seed = 0;
        Assert.All([0.0005798f, 0.1177844f, 0.8240787f], expected => Assert.Equal(expected, RandomHelper.Range(0f, 1f), 1e-6f));
    });

    [Fact]
    public void An_empty_range_advances_the_sequence_and_a_seeded_draw_does_not() => Sandbox.Bare(() =>
    {
        RandomHelper.seed = 0;

        Assert.Equal((5, 3f), (RandomHelper.Range(5, 5), RandomHelper.Range(3f, 1f)));
        Assert.Equal(58, RandomHelper.Range(0, 100, newSeed: 0));
        // 53 is the third value of seed 0, so the two empty ranges used up two steps and the
        // seeded draw none.
        Assert.Equal(1053L, RandomHelper.Range(1000L, 1100L));
    });
}
