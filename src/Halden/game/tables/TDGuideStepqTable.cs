using Vorn;

namespace Halden.Game;

/// <summary>The game's own table of guide steps, by id.</summary>
public sealed class TDGuideStepqTable : TDTable<TDGuideStepq, int>;
