namespace Vorn;

/// <summary>Whether an <see cref="FBCommand"/> is waiting for an answer.</summary>
public enum ExecuteState
{
    Idle = 0,
    Execute = 1,
}
