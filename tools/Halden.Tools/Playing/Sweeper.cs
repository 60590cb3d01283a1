namespace Halden.Tools.Playing;

/// <summary>
/// Fights as somebody who doesn't take aim: holds the pointer down and sweeps it to and fro over the stretch where the
/// monsters rise, whoever stands there.
/// </summary>
internal sealed class Sweeper(Hand hand)
{
    // It goes along the field and back this many times slower than across, so that its sweeps never repeat themselves.
    private const float AlongSlowness = 3.9f;

    // About the middle of a monster's body.
    private const float Height = 0.5f;

    /// <param name="across">The seconds that a sweep across the road and back takes.</param>
    public void Step(PlayerCtl runner, float across)
    {
        var area = EnemySpawner.SpawnArea;
        float seconds = (float)Time.RealSeconds;
        var spot = area.At(new Vector2(ToAndFro(seconds / across), ToAndFro(seconds / (across * AlongSlowness))));
        var world = runner.Spawner.Transform.TransformPoint(new Vector3(spot.X, Height, spot.Y));
        hand.PressAt(Sight.Game.cameraCtl.cameraFollow.WorldToScreenPoint(world).XY);
    }

    /// <summary>From 0 to 1 and back in each cycle.</summary>
    private static float ToAndFro(float cycles) => 1f - MathF.Abs((2f * (cycles - MathF.Floor(cycles))) - 1f);
}
