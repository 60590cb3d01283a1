namespace Vorn;

/// <summary>A transform's turn about z as one number, which may pass 360.</summary>
public class TransformHandler(Transform target)
{
    public Transform target { get; } = target;

    public float degreeValue
    {
        get;
        set
        {
            field = value;
            target.LocalRotation = Quaternion.Euler(0f, 0f, value);
        }
    }
}
