/// <summary>Turns an object round its own up axis.</summary>
public sealed class RoleRotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float m_Speed = 40f;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Up * m_Speed * Time.Delta);
}
