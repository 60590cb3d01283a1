namespace Vorn;

/// <summary>The settings of the "tea" event adapter.</summary>
public sealed class TTEvtConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Vorn.TTEvtAdapter";
}
