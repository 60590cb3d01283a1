namespace Halden.Tools.Playing;

/// <summary>
/// The only way in which a pilot acts: a pointer that stays on the screen and moves no faster than a person's. It takes
/// one call a frame.
/// </summary>
public sealed class Hand
{
    /// <summary>In screen pixels a second.</summary>
    public const float TopSpeed = 4000f;

    /// <summary>A place on the road that no button covers.</summary>
    public static Vector2 Rest => Screen.Size * new Vector2(0.5f, 0.35f);

    public Vector2 Position { get; private set; } = Rest;

    public bool IsDown { get; private set; }

    /// <summary>True when it has got there.</summary>
    public bool MoveTowards(Vector2 point)
    {
        point = Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One);
        float reach = TopSpeed * Time.RealDelta;
        bool arrives = Vector2.Distance(Position, point) <= reach;
        Position = arrives ? point : Position + ((point - Position).Normalized * reach);
        Pointer.ReportMove(Position);
        return arrives;
    }

    /// <summary>Goes to a point and comes down there; when it is down already, it drags.</summary>
    public void PressAt(Vector2 point)
    {
        if (MoveTowards(point) && !IsDown)
        {
            IsDown = true;
            Pointer.ReportPress(Position);
        }
    }

    public void Lift()
    {
        if (IsDown)
        {
            IsDown = false;
            Pointer.ReportRelease(Position);
        }
    }

    /// <summary>Does the next part of a tap: lifting, going there, or the tap itself, after which it is true.</summary>
    public bool Tap(Vector2 point)
    {
        if (IsDown)
        {
            Lift();
            return false;
        }

        PressAt(point);
        bool tapped = IsDown;
        Lift();
        return tapped;
    }
}
