namespace Halden.Tools.Playing.Running;

/// <summary>
/// The best way through what lies ahead. The road is a grid; a cell has a worth for each colour that the runner may have there,
/// and the line is the path of the greatest worth, found from the far end backwards.
/// </summary>
internal sealed class Line(PlayerCtl runner, Course course)
{
    public const float ColumnWidth = 0.1f;

    private const int Columns = 35;
    private const int Colors = 3;
    private const float PickupReach = 0.62f;
    private const float SureReach = 0.45f;
    private const float DoorPostWidth = 0.17f;
    private const float Clearance = 0.1f;
    private const float Comfort = 0.3f;

    // How far from its present place an obstacle may be met; a boulder rolls towards the runner.
    private const float RoamsNearer = 24f;
    private const float RoamsFurther = 8f;

    // Worths, with a ball as the measure.
    private const float TrinketWorth = 0.4f;
    private const float DoorPostCost = 2f;
    private const float DiscomfortCost = 0.15f;
    private const float OffCenterCost = 0.2f;
    private const float RiskOfTouch = 0.5f;
    private const float SwerveCost = 0.002f;

    // What it costs to be where an obstacle is at the moment of arrival, and a little before or after.
    private static readonly (float Seconds, float Cost)[] Risks =
        [(0f, 500f), (-0.07f, 60f), (0.07f, 60f), (-0.15f, 1f), (0.15f, 1f)];

    private readonly float[,,] worth = new float[course.Rows.Length, Columns, Colors];
    private readonly ColorKind?[,] doors = new ColorKind?[course.Rows.Length, Columns];
    private readonly sbyte[,,] turns = new sbyte[course.Rows.Length, Columns, Colors];
    private readonly (float X, ColorKind Color)[] path = new (float, ColorKind)[course.Rows.Length];
    private int first;
    private int last;

    /// <summary>What a ball of the runner's colour is worth; below 0 the line avoids them.</summary>
    public float Appetite { get; set; } = 1f;

    /// <param name="distance">How far ahead to look.</param>
    /// <param name="agility">The most columns that the runner can cross from one row to the next.</param>
    /// <param name="foresee">Whether moving obstacles count.</param>
    public void Plan(float distance, int agility, bool foresee = true)
    {
        var from = runner.Transform.Position;
        (first, last) = (course.RowAt(from.Z), course.RowAt(from.Z + distance));
        Array.Clear(worth, first * Columns * Colors, (last - first + 1) * Columns * Colors);
        MarkDoors();
        foreach (var pickup in course.Pickups)
        {
            Mark(pickup);
        }

        foreach (var hazard in course.Hazards)
        {
            if (hazard.IsLive && (foresee || !hazard.Moves))
            {
                Mark(hazard);
            }
        }

        ChooseTurns(agility);
        Follow(Math.Clamp((int)MathF.Round(from.X / ColumnWidth) + (Columns / 2), 0, Columns - 1), runner.playerColorKind);
    }

    public float XAt(float z)
    {
        float place = Math.Clamp(z / Course.RowLength, first, last);
        int row = (int)place;
        return Maths.Lerp(path[row].X, path[Math.Min(row + 1, last)].X, place - row);
    }

    /// <summary>The balls of the runner's colour that lie on the line.</summary>
    public int CountBalls() => course.Pickups.Count(pickup =>
        course.RowAt(pickup.Bounds.Center.Z) is var row && path[row].Color == pickup.Color && IsLevelWith(pickup, row)
        && MathF.Abs(path[row].X - pickup.Bounds.Center.X) < PickupReach);

    private static float XOf(int column) => (column - (Columns / 2)) * ColumnWidth;

    private static float CostOfGap(float gap, float costOfHit) => gap switch
    {
        < 0f => costOfHit,
        < Clearance => costOfHit / 4f,
        _ => DiscomfortCost * MathF.Max(Comfort - gap, 0f),
    };

    private bool IsLevelWith(Pickup pickup, int row) => MathF.Abs(pickup.Bounds.Min.Y - course.Rows[row].Height) < PickupReach;

    private (int From, int To) RowsBetween(float near, float far) =>
        (Math.Max((int)MathF.Ceiling(near / Course.RowLength), first), Math.Min((int)MathF.Floor(far / Course.RowLength), last));

    private void Charge(int row, int column, float cost)
    {
        for (int color = 0; color < Colors; color++)
        {
            worth[row, column, color] -= cost;
        }
    }

    private void MarkDoors()
    {
        float radius = course.Body.Radius;
        foreach (var (bounds, color) in course.Doors)
        {
            var (from, to) = RowsBetween(bounds.Min.Z - radius, bounds.Max.Z + radius);
            for (int row = from; row <= to; row++)
            {
                for (int column = 0; column < Columns; column++)
                {
                    float outside = MathF.Abs(XOf(column) - bounds.Center.X) - bounds.Extents.X - radius;
                    doors[row, column] = outside < 0f ? color : doors[row, column];
                    Charge(row, column, MathF.Abs(outside) < DoorPostWidth ? DoorPostCost : 0f);
                }
            }
        }
    }

    // What is wanted counts once, and only where it can't be missed; what isn't counts wherever it might be touched.
    private void Mark(Pickup pickup)
    {
        var center = pickup.Bounds.Center;
        var (from, to) = RowsBetween(center.Z - PickupReach, center.Z + PickupReach);
        for (int row = from; row <= to && pickup.IsThere; row++)
        {
            for (int column = 0; column < Columns && IsLevelWith(pickup, row); column++)
            {
                var offset = new Vector2(XOf(column) - center.X, (row * Course.RowLength) - center.Z);
                bool mayTouch = offset.Length() < PickupReach + Clearance;
                bool isSure = row == course.RowAt(center.Z) && MathF.Abs(offset.X) < SureReach;
                float aim = isSure ? 1f - (OffCenterCost * MathF.Abs(offset.X)) : 0f;
                for (int color = 0; color < Colors && mayTouch; color++)
                {
                    float gain = pickup.Color == null ? TrinketWorth : (int)pickup.Color == color ? Appetite : -1f;
                    worth[row, column, color] += gain * (gain < 0f ? RiskOfTouch : aim);
                }
            }
        }
    }

    private void Mark(Hazard hazard)
    {
        var (body, place) = (course.Body, hazard.After(0f).Center.Z);
        var (from, to) = RowsBetween(place - RoamsNearer, place + RoamsFurther);
        for (int row = from; row <= to; row++)
        {
            float arrival = course.Rows[row].Seconds - course.Rows[first].Seconds;
            foreach (var (seconds, cost) in Risks)
            {
                var shape = hazard.After(arrival + seconds);
                float z = row * Course.RowLength;
                if (MathF.Abs(shape.Center.Z - z) > shape.Reach + body.Radius + Comfort)
                {
                    continue;
                }

                var low = new Vector3(0f, course.Rows[row].Height + body.Radius, z);
                var high = low + (Vector3.Up * (body.Height - (2f * body.Radius)));
                var middle = (low + high) / 2f;
                for (int column = 0; column < Columns; column++)
                {
                    var aside = Vector3.Right * XOf(column);
                    float ends = MathF.Min(shape.DistanceTo(low + aside), shape.DistanceTo(high + aside));
                    float gap = MathF.Min(ends, shape.DistanceTo(middle + aside)) - body.Radius;
                    Charge(row, column, CostOfGap(gap, cost));
                }
            }
        }
    }

    // Afterwards a cell's worth is that of the best path from it to the far end.
    private void ChooseTurns(int agility)
    {
        for (int row = last - 1; row >= first; row--)
        {
            int reach = course.Rows[row].CanSteer && course.Rows[row + 1].CanSteer ? agility : 0;
            for (int column = 0; column < Columns; column++)
            {
                for (int color = 0; color < Colors; color++)
                {
                    float best = float.NegativeInfinity;
                    for (int next = Math.Max(column - reach, 0); next <= Math.Min(column + reach, Columns - 1); next++)
                    {
                        int turn = next - column;
                        float ahead = worth[row + 1, next, (int?)doors[row + 1, next] ?? color] - (SwerveCost * turn * turn);
                        if (ahead > best)
                        {
                            (best, turns[row, column, color]) = (ahead, (sbyte)turn);
                        }
                    }

                    worth[row, column, color] += best;
                }
            }
        }
    }

    private void Follow(int column, ColorKind color)
    {
        path[first] = (XOf(column), color);
        for (int row = first; row < last; row++)
        {
            column += turns[row, column, (int)color];
            color = doors[row + 1, column] ?? color;
            path[row + 1] = (XOf(column), color);
        }
    }
}
