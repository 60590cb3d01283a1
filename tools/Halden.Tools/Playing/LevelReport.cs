namespace Halden.Tools.Playing;

/// <summary>One attempt at a level.</summary>
public sealed record LevelReport
{
    /// <summary>The number that the player saw.</summary>
    public int Level { get; set; }

    public Outcome Result { get; set; }

    /// <summary>The game time from the first press to the outcome.</summary>
    public float Seconds { get; set; }

    /// <summary>What the runner brought to the battle, or had when it died.</summary>
    public int Ammo { get; set; }

    public int Shots { get; set; }

    public int Castle { get; set; }

    /// <summary>The number of rewarded adverts watched.</summary>
    public int Rewarded { get; set; }

    /// <summary>Where the runner died, or what went wrong.</summary>
    public string? Detail { get; set; }

    public override string ToString() =>
        $"level={Level} result={Result.ToString().ToLowerInvariant()} seconds={Seconds:0.0} ammo={Ammo} shots={Shots} castle={Castle} "
        + $"rewarded={Rewarded}{(Detail == null ? "" : $" ({Detail})")}";
}
