/*
 * Checks how FitWithin shrinks a window's size to a desktop of 1200 by 1056.
 */
using Halden.Desktop.Window;

namespace Halden.Desktop.Tests.Window;

public class PixelSizeTests
{
    /// <summary>
    /// 8192x4096 scales by 1200/8192 to 1200x600, but 8192x90 would come out some 13 high, so its
    /// 90 stays.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1200, 1056, 1200, 1056)]
    [InlineData(8192, 8192, 1056, 1056)]
    [InlineData(8192, 4096, 1200, 600)]
    [InlineData(1000, 2000, 528, 1056)]
    [InlineData(8192, 90, 1200, 90)]
    [InlineData(90, 8192, 90, 1056)]
    public void A_window_too_large_for_the_desktop_keeps_its_shape_unless_a_side_would_be_too_thin(
        int width, int height, int fittedWidth, int fittedHeight) => Assert.Equal(
        new PixelSize(fittedWidth, fittedHeight),
        new PixelSize(width, height).FitWithin(new PixelSize(1200, 1056)));
}
