namespace Vorn;

/// <summary>The settings of the social layer.</summary>
[Authored]
public sealed class SocialConfig
{
    public bool isEnable = true;
    public FBConfig fbConfig = new();
}
