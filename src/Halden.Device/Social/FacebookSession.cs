namespace Halden.Device;

/// <summary>Who is logged in to the social network, and what they have allowed the game to do.</summary>
public sealed record FacebookSession(string UserId, IReadOnlyList<string> Permissions);
