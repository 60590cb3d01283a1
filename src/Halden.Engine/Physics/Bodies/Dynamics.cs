using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Halden.Engine;

/// <summary>Moves the rigid bodies among the solid colliders. It costs nothing in a scene that has no rigid body.</summary>
internal static class Dynamics
{
    private static readonly List<(Solid, Solid)> Collisions = [];

    private static World? world;

    /// <summary>Those that are switched on, kinematic ones too.</summary>
    public static List<RigidBody> Bodies { get; } = [];

    public static void Step()
    {
        if (Bodies.Count == 0)
        {
            return;
        }

        world ??= CreateWorld();
        PrepareBodies(world);
        PrepareFixedColliders(world);
        world.Step(Time.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
        {
            body.Solid?.AfterStep();
        }

        foreach (var (first, second) in Collisions)
        {
            Tell(first, second);
            Tell(second, first);
        }

        Collisions.Clear();
    }

    /// <inheritdoc cref="Solid.Show"/>
    public static void Show(float fraction)
    {
        foreach (var body in Bodies)
        {
            body.Solid?.Show(fraction);
        }
    }

    /// <summary>Notes a new contact, to be told of once the solver is done. Two moving bodies both report theirs.</summary>
    public static void Report(Solid first, Solid second)
    {
        if ((ListenerOf(first).Hears(Hooks.CollisionEnter) || ListenerOf(second).Hears(Hooks.CollisionEnter))
            && !Collisions.Contains((first, second)))
        {
            Collisions.Add((first, second));
        }
    }

    /// <summary>
    /// Topples a pile and knocks down a wall in a world of their own, so that the solver is compiled before it is needed. Any
    /// thread may call it.
    /// </summary>
    /// <remarks>
    /// The wall's bricks start sunk into each other and are flung fast, as a smashed wall's are: deep contacts and fast
    /// bodies take their own ways through the solver, and a wall's many contacts grow its tables.
    /// </remarks>
    public static void WarmUp()
    {
        const int Steps = 50;
        const int WallSide = 5;
        const float BrickOverlap = 0.4f;
        const float FlingSpeed = 40f;
        using var scratch = CreateWorld();
        RigidBodyShape[] pile = [new BoxShape(9f, 1f, 9f), new BoxShape(1f), new BoxShape(1f), new SphereShape(0.5f)];
        foreach (var (level, shape) in pile.Index())
        {
            var body = scratch.CreateRigidBody();
            body.AddShape(shape);
            body.Position = new Vector3(level * 0.4f, level, 0f);
            (body.MotionType, body.EnableCcd) = level == 0 ? (MotionType.Static, false) : (MotionType.Dynamic, true);
        }

        for (int row = 0; row < WallSide; row++)
        {
            for (int column = 0; column < WallSide; column++)
            {
                var brick = scratch.CreateRigidBody();
                brick.AddShape(new BoxShape(1f));
                brick.Position = new Vector3(column * (1f - BrickOverlap), 1f + (row * (1f - BrickOverlap)), 3f);
                brick.Velocity = new Vector3(row - column, row, -FlingSpeed);
                brick.EnableCcd = true;
            }
        }

        for (int i = 0; i < Steps; i++)
        {
            scratch.Step(Time.PhysicsStep, multiThread: false);
        }
    }

    public static void ShutDown()
    {
        world?.Dispose();
        world = null;
    }

    private static World CreateWorld() => new() { Gravity = Physics.Gravity, SolveMode = SolveMode.Deterministic };

    private static SceneObject ListenerOf(Solid solid) => solid.Body?.SceneObject ?? solid.Collider.SceneObject;

    private static void Tell(Solid solid, Solid other) => ListenerOf(solid).Tell(Hooks.CollisionEnter, other.Collider);

    private static List<Collider> CollidersOf(RigidBody body) =>
        body.SceneObject.FindAllInChildren<Collider>()
            .FindAll(collider => collider is { IsRunning: true, StopsBodies: true } && collider.AttachedBody == body);

    private static void PrepareBodies(World solver)
    {
        foreach (var body in Bodies)
        {
            if (body.Solid is { IsOutOfShape: true } outdated)
            {
                outdated.Remove();
            }

            if (!body.IsKinematic)
            {
                (body.Solid ??= new Solid(solver, body, CollidersOf(body))).BeforeStep();
            }
        }
    }

    // Whatever no moving body has claimed by now is fixed, the colliders of kinematic bodies included.
    private static void PrepareFixedColliders(World solver)
    {
        foreach (var collider in Physics.Colliders)
        {
            if (collider.StopsBodies && collider.Solid?.Body == null)
            {
                if (collider.Solid is { IsOutOfShape: true } outdated)
                {
                    outdated.Remove();
                }

                (collider.Solid ?? new Solid(solver, null, [collider])).BeforeStep();
            }
        }
    }
}
