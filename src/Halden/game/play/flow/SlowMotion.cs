/// <summary>A moment of slow motion with speed lines, for a boss's entrance and the last kill.</summary>
public static class SlowMotion
{
    public static void Play(float scale, float realSeconds)
    {
        var speedLines = GamePlayManager.instance.playerCtl.speedLineFx;
        speedLines.Play();
        Time.Scale = scale;

        // The call has no target: the time scale must come back even when the level is gone by then.
        Tweens.Delay(realSeconds, () =>
        {
            Time.Scale = 1f;
            speedLines.IfAlive()?.Stop();
        }).OnRealTime();
    }
}
