/// <summary>The first argument of the events that show or hide the enemy's hit-point bar and the aim hint.</summary>
public static class HudMark
{
    public const int Show = 1;
    public const int Hide = 2;
}
