/*
 * Banks frame time and spends it in whole steps, so a frame may run several or none.
 */
namespace Halden.Engine;

/// <summary>Runs the physics steps that are due in a frame.</summary>
internal static class Simulation
{
    private static double unsimulatedSeconds;

    public static void Advance()
    {
        Triggers.BeginFrame();
        for (unsimulatedSeconds += Time.Delta; unsimulatedSeconds >= Time.PhysicsStep; unsimulatedSeconds -= Time.PhysicsStep)
        {
            Scheduler.RunPass(Hooks.PhysicsStep);
            Dynamics.Step();
            Triggers.Step();
        }

        // Always under one step: 0.05 s banked with 0.02 s steps runs two and passes 0.5.
        Dynamics.Show((float)(unsimulatedSeconds / Time.PhysicsStep));
    }
}
