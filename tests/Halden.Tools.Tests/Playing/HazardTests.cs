/*
 * Checks forecasts of moving obstacles against the running game. Each Hazard watches its collider
 * for six seconds of play, then foretells the next six, and the game is advanced to see whether
 * the colliders arrive there.
 */
using Halden.Game;
using Halden.Tools.Playing.Running;
using Vorn;

namespace Halden.Tools.Tests.Playing;

public sealed class HazardTests
{
    [Fact]
    public void Every_kind_of_obstacle_goes_where_it_was_expected_to() => Sandbox.Run(rig =>
    {
        string[] kinds = ["Block", "SpinningBar", "Gear", "Hammer", "FlipBoard", "SpinningTop", "ShiftingCubes", "LiftBar"];
        // An obstacle may have several colliders. Triggers and hazards keep the same order, which
        // the Zip below relies on.
        var triggers = kinds.SelectMany(kind => rig.Build($"use: Track/{kind}").FindAllInChildren<Collider>()).ToList();
        var hazards = triggers.ConvertAll(trigger => new Hazard(trigger));
        rig.Step();
        EventSystem.S.Send(EventID.OnStartGame);
        for (double start = Time.GameSeconds; Time.GameSeconds - start < 6; rig.Step())
        {
            hazards.ForEach(hazard => hazard.Watch((float)(Time.GameSeconds - start)));
        }

        const float Interval = 0.5f;
        // All twelve forecasts, from 0.5 to 6 seconds ahead, are made before the game moves on, so
        // none can profit from later watching.
        var forecasts = Enumerable.Range(1, 12).Select(i => hazards.ConvertAll(hazard => hazard.After(i * Interval))).ToList();

        foreach (var forecast in forecasts)
        {
            rig.Advance(Interval);
            foreach (var (expected, trigger) in forecast.Zip(triggers))
            {
                var actual = Shape.Of(trigger);
                // A corner is followed rather than the centre, so that an obstacle in the right
                // place but turned wrongly misses too.
                var corner = actual.Center + actual.Rotation.Rotate(actual.Extents);
                float miss = expected.DistanceTo(corner) + expected.Radius;
                Assert.True(miss < 0.2f, $"{trigger.Transform.Path}: {actual}, not {expected}");
            }
        }
    });
}
