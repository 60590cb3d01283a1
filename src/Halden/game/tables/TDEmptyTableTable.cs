using Vorn;

namespace Halden.Game;

/// <summary>The rewards, by id.</summary>
public sealed class TDEmptyTableTable : TDTable<TDEmptyTable, int>;
