namespace Vorn;

/// <summary>The ad placements, by name.</summary>
public sealed class TDAdPlacementTable : TDTable<TDAdPlacement, string>;
