/// <summary>The names of an enemy's states.</summary>
public static class EnemyState
{
    public const string Null = "Null";
    public const string Idle = "Idle";

    /// <summary>A boss's entrance.</summary>
    public const string Ready = "Ready";

    public const string Move = "Move";
    public const string Attack = "Attack";
    public const string Hit = "Hit";
    public const string Die = "Die";
    public const string Win = "Win";
}
