/// <summary>Gives its colour to the runner who passes through.</summary>
public sealed class Door : Behaviour
{
    public ColorKind doorColorKind;
}
