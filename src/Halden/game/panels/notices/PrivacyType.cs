namespace Halden.Game;

/// <summary>The publisher whose privacy text applies.</summary>
public enum PrivacyType
{
    Tarnquil = 0,
    Sorvek = 1,
}
