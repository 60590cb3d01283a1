using Vorn;

namespace Halden.Game;

/// <summary>One step of the game's own table of guide steps.</summary>
public sealed class TDGuideStepq : TDGuideStepBase<TDGuideStepq>, ITableRow<TDGuideStepq, int>
{
    public static TableSchema<TDGuideStepq, int> schema { get; } = SchemaOf("guide_stepq");
}
