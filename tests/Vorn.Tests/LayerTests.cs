/*
 * Reads the references of the compiled Vorn and QuorrinAdSdk assemblies and fails when one names a
 * project assembly outside its allowed list.
 */
using QuorrinAdSdk.Api;
using Vorn;

namespace Halden.Tests;

/// <summary>References point one way: the game builds on the framework, which knows nothing of the game.</summary>
public sealed class LayerTests
{
    [Theory]
    [InlineData("Vorn", "Halden.Engine Halden.Device QuorrinAdSdk")]
    [InlineData("QuorrinAdSdk", "Halden.Engine Halden.Device")]
    public void A_layer_references_only_the_layers_below_it(string layer, string below)
    {
        var assembly = layer == "Vorn" ? typeof(AdsMgr).Assembly : typeof(Network).Assembly;

        var ours = assembly.GetReferencedAssemblies().Select(reference => reference.Name ?? "").Where(IsOurs).ToHashSet();

        // Guards the two types picked above: if one moved to another assembly, the wrong
        // references would be checked.
        Assert.Equal(layer, assembly.GetName().Name);
        Assert.Subset(below.Split(' ').ToHashSet(), ours);
    }

    private static bool IsOurs(string name) =>
        name.StartsWith("Halden", StringComparison.OrdinalIgnoreCase) || name is "Vorn" or "QuorrinAdSdk";
}
