/// <summary>The finish area, which the runner finds by its tag and through which it reaches the enemy spawner.</summary>
public sealed class ScoreSpawner : Behaviour
{
    public EnemySpawner? enemySpawner;

    /// <summary>The number of blocks in a score pile.</summary>
    public int sumNum = 24;

    protected override void OnWake() => enemySpawner = SceneObject.FindInChildren<EnemySpawner>();
}
