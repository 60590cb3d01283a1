/*
 * Checks the mixing of gradient colours as plain arithmetic, and the loading of the colour
 * configurations with and without the resource manager started.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Colors;

public class ColorModuleTests
{
    /// <summary>
    /// Stops are spread evenly over 0 to 1 and fractions beyond are held at the ends. With three
    /// stops, 0.875 * 2 = 1.75 lies three quarters of the way from green to blue, giving 0.25 and
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(3, -1f, 1f, 0f, 0f)]
    [InlineData(3, 0.25f, 0.5f, 0.5f, 0f)]
    [InlineData(3, 0.5f, 0f, 1f, 0f)]
    [InlineData(3, 0.875f, 0f, 0.25f, 0.75f)]
    [InlineData(3, 1.5f, 0f, 0f, 1f)]
    [InlineData(1, 0.4f, 1f, 0f, 0f)]
    public void A_gradient_mixes_the_two_nearest_stops(int stops, float fraction, float red, float green, float blue)
    {
        Color[] colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

        Assert.Equal(new Color(red, green, blue), ColorGradientHelper.CalcualteColor(colors[..stops], fraction));
    }

    [Fact]
    public void The_shipped_colours_outlive_their_bundle() => Sandbox.Run(rig =>
    {
        ResMgr.S.InitResMgr();
        ColorModule.S.Init();

        // The frames let the bundle go, after which the configuration must still be alive.
        rig.Step(3);

        Assert.True(ColorModule.S.colorConfig.IsAlive());
        Assert.Equal(Color.Hex("5fd74a"), ColorModule.S.GetColor(1f));
        Assert.Equal(Color.Hex("ffc933"), ColorModule.S.GetStarColor(1));
    });

    [Fact]
    public void Missing_configurations_are_logged_and_start_up_goes_on() => Sandbox.Run(rig =>
    {
        // InitResMgr is left out here, so no configuration can be found.
        ColorModule.S.Init();

        Assert.Equal(2, rig.Messages(LogKind.Error).Count(line => line == "Not Find Color Config."));
        Assert.Null(ColorModule.S.colorConfig);
    });
}
