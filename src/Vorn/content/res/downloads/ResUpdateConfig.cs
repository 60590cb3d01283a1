namespace Vorn;

/// <summary>The base addresses of a resource-update server.</summary>
public static class ResUpdateConfig
{
    public const string RES_WEB_URL = "";
    public const string ZIP_WEB_URL = "";
}
