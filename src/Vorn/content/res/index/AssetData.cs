namespace Vorn;

/// <summary>One name of the asset index.</summary>
/// <param name="assetType">A bundle, an asset or a scene; see <see cref="eResType"/>.</param>
/// <param name="abIndex">The position, in the same package, of the bundle that holds it.</param>
public sealed record AssetData(string assetName, short assetType, int abIndex);
