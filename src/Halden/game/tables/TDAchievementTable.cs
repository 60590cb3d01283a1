using Vorn;

namespace Halden.Game;

/// <summary>The achievements, by id.</summary>
public sealed class TDAchievementTable : TDTable<TDAchievement, int>;
