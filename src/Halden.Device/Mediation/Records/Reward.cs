namespace Halden.Device;

/// <summary>What a watched video earns.</summary>
public sealed record Reward(string Type, int Amount);
