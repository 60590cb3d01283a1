namespace Vorn;

/// <summary>Turns the signs that an ad is being waited for.</summary>
internal static class AdSpinner
{
    private const float TURN_SECONDS = 5f;

    /// <summary>It turns on real time, because the game may be paused for the ad.</summary>
    public static void Spin(Transform spinner) =>
        Tweens.Value(0f, -360f, TURN_SECONDS, angle => spinner.LocalEulerAngles = new Vector3(0f, 0f, angle))
            .WithTarget(spinner).WithEase(Ease.Linear).WithLoops(Tween.Forever).OnRealTime();
}
