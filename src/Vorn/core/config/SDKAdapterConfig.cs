namespace Vorn;

/// <summary>The settings that every SDK adapter has.</summary>
[Authored]
public class SDKAdapterConfig
{
    public bool isEnable = true;
    public bool isDebugMode;
    public int priority = 1;

    /// <summary>The full name of the class that takes these settings.</summary>
    public virtual string adapterClassName => "";
}
