using Vorn;

/// <summary>Makes water flow by sliding its material's texture.</summary>
public sealed class WaterRandWave : Behaviour
{
    public float speed;

    private Material mat { get => field ?? throw Unset.For(nameof(mat)); set; }

    protected override void OnStart() => mat = RequireComponent<Renderer>().OwnMaterial;

    protected override void OnUpdate() => mat.Offset += Vector2.UnitY * Time.Delta * speed;
}
