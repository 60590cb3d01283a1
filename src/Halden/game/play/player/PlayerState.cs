/// <summary>The names of the runner's states.</summary>
public static class PlayerState
{
    public const string Null = "Null";
    public const string Idle = "Idle";
    public const string Ready = "Ready";
    public const string Move = "Move";
    public const string Jump = "Jump";

    /// <summary>Bouncing along after a landing.</summary>
    public const string JumpMove = "JumpMove";

    /// <summary>The leap and the blast at the finish line.</summary>
    public const string Finish = "Finish";

    public const string Shooter = "Finish2";

    /// <summary>Smashing a brick wall.</summary>
    public const string Attack = "Attack";

    public const string Die = "Die";

    /// <summary>Running on from the finish line to the middle of the road.</summary>
    public const string Score = "Score";
}
