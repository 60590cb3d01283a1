namespace Vorn;

/// <summary>The settings of the game analytics, which have no adapter in this game.</summary>
public sealed class GameAnalysisConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Vorn.GameAnalysisAdapter";
}
