namespace Vorn;

/// <summary>The native ad views, by the name of their ad interface.</summary>
public sealed class TDAdNativeViewTable : TDTable<TDAdNativeView, string>;
