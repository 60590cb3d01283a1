using System.Reflection;

namespace Vorn.Tests.Core.Events;

public class IntKeyTests
{
    private enum Tiny : byte { Top = 255 }

    private enum Signed : sbyte { Low = -128 }

    private enum Short : short { Low = -300 }

    private enum Wide : long { Panel = 1_000_001, Beyond = 1L << 40 }

    private enum Unsigned : uint { Top = uint.MaxValue }

    [Fact]
    public void Enumerations_of_every_width_read_as_their_values()
    {
        Assert.Equal(
            [255, -128, -300, 1_000_001, 7, -7],
            [IntKey.From(Tiny.Top), IntKey.From(Signed.Low), IntKey.From(Short.Low), IntKey.From(Wide.Panel), IntKey.From(7),
                IntKey.From(-7)]);
        Assert.Throws<OverflowException>(() => IntKey.From(Wide.Beyond));
        Assert.Throws<OverflowException>(() => IntKey.From(Unsigned.Top));
    }

    [Fact]
    public void A_fraction_is_no_id()
    {
        // Named directly, a float or a double doesn't compile: the overloads that take them are errors to call.
        foreach (var type in new[] { typeof(float), typeof(double) })
        {
            var overload = typeof(IntKey).GetMethod(nameof(IntKey.From), [type]);
            Assert.True(overload?.GetCustomAttribute<ObsoleteAttribute>() is { IsError: true }, $"From({type.Name}) compiles");
        }

        // Through a caller that takes any struct, it is refused rather than read as its bits.
        Assert.Throws<ArgumentException>(() => IntKey.From<float>(1f));
        Assert.Throws<ArgumentException>(() => IntKey.From(DateTime.MinValue));
    }
}
