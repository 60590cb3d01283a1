using Vorn;

namespace Halden.Game;

/// <summary>The tasks, by id.</summary>
public sealed class TDTaskTable : TDTable<TDTask, int>;
