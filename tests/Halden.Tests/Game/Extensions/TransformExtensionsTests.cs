/*
 * Checks that single-axis setters change the one axis and return the resulting vector, each step
 * building on the last.
 */
namespace Halden.Tests.Game.Extensions;

public class TransformExtensionsTests
{
    [Fact]
    public void An_axis_is_set_in_the_space_that_its_setter_names() => Sandbox.Run(rig =>
    {
        // The child starts at 1 + 2 * 1 = 3, 2 + 2 = 4 and 3 + 2 = 5 in the world.
        var child = rig.Build("{at: [1, 2, 3], scale: 2, children: [{name: Child, at: [1, 1, 1]}]}").Transform.Children[0];

        Assert.Equal(new Vector3(7, 4, 5), child.SetPosX(7));
        Assert.Equal(new Vector3(3, 0, 1), child.SetLocalPosY(0));
        Assert.Equal(new Vector3(7, 2, 5), child.Position);
        Assert.Equal(new Vector3(2, 2, 5), child.SetScaleZ(5));
        Assert.Equal(new Vector3(4, 4, 10), child.WorldScale);
    });
}
