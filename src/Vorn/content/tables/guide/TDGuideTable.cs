namespace Vorn;

/// <summary>The tutorial's guides, by id.</summary>
public sealed class TDGuideTable : TDTable<TDGuide, int>;
