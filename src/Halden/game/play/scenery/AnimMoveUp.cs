/// <summary>Floats an object up, again and again, like a balloon.</summary>
public sealed class AnimMoveUp : Behaviour
{
    /// <summary>Rises with fresh random values each time, from wherever the object is.</summary>
    public void PlayAnim() => Rise().OnComplete(PlayAnim);

    protected override void OnStart() => Rise().WithLoops(Tween.Forever);

    private Tween Rise() => Transform.TweenLocalY(Rng.Range(160, 300), Rng.Range(3.5f, 5f)).WithDelay(Rng.Range(0.6f, 1.2f));
}
