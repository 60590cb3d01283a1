/// <summary>A spinning top that wanders round an ellipse.</summary>
public sealed class Tuoluo : ItemBase
{
    /// <summary>At 1, a round takes about 1.1 seconds.</summary>
    public float timeSpeed = 1f;

    /// <summary>Half the ellipse's width, across the road.</summary>
    public float Ellipse_a;

    /// <summary>Half the ellipse's length, along the road.</summary>
    public float Ellipse_b;

    public float angle;

    private Vector3 Point;

    protected override void OnStart() => Point = Transform.Position;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (start)
        {
            angle += Time.Delta * timeSpeed / 10f;

            // Degrees taken as radians: the levels' speeds are tuned to it.
            var (sin, cos) = MathF.SinCos(angle * Maths.RadToDeg);
            Transform.Position = Point + new Vector3(cos * Ellipse_a, 0f, sin * Ellipse_b);
        }
    }
}
