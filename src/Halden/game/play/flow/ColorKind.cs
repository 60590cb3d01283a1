/// <summary>The colour of the runner, a door, a ball or a bullet, and the index into every array that has one entry a colour.</summary>
public enum ColorKind
{
    Red = 0,
    Yellow = 1,
    Blue = 2,
}
