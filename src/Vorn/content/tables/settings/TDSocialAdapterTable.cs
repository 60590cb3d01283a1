namespace Vorn;

/// <summary>The rows that the social layer reads. It reports a missing one itself.</summary>
public sealed class TDSocialAdapterTable : TDTable<TDSocialAdapter, string>;
