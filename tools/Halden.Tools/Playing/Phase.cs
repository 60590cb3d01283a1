namespace Halden.Tools.Playing;

/// <summary>What is on the screen.</summary>
public enum Phase
{
    /// <summary>The logo, or a level that is loading.</summary>
    Loading,
    Home,
    Shop,
    Run,
    Jump,
    Bounce,
    Wall,
    Finish,
    BossEntrance,
    Battle,
    OutOfAmmo,

    /// <summary>From the last kill to the win panel.</summary>
    Victory,

    /// <summary>From the runner's death or the castle's fall to the fail panel.</summary>
    Defeat,
    WinPanel,
    FailPanel,
    Advert,
}
