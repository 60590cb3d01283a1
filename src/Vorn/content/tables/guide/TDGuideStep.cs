/*
 * Applies the shared step columns to guide_step and logs unknown keys as errors.
 */
namespace Vorn;

/// <summary>One step of a guide.</summary>
public sealed class TDGuideStep : TDGuideStepBase<TDGuideStep>, ITableRow<TDGuideStep, int>
{
    public static TableSchema<TDGuideStep, int> schema { get; } = SchemaOf("guide_step") with { missLevel = LogLevel.Error };
}
