using Vorn;

namespace Halden.Game;

/// <summary>The kinds of achievement, by id.</summary>
public sealed class TDAchievementTypeTable : TDTable<TDAchievementType, int>;
