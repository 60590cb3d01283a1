/*
 * Animates a dent by writing its position and depth to the materials of two renderers.
 * StartAnimation places the dent, then tweens the depth up to m_Height and back to 0, with
 * SetDepth keeping both materials equal. It can run only after OnStart has fetched the materials,
 * since their getters throw while unset.
 */
using Vorn;

/// <summary>A bounce bed, which dents where the runner lands on it.</summary>
public sealed class BedJump : Behaviour
{
    public Renderer m_BedRenderer;
    public Renderer m_RangeRenderer;
    public float m_Height = 1f;
    public float m_ForwardTime = 0.1f;
    public float m_BackTime = 0.1f;

    private Material m_BedMaterial { get => field ?? throw Unset.For(nameof(m_BedMaterial)); set; }
    private Material m_RangeMaterial { get => field ?? throw Unset.For(nameof(m_RangeMaterial)); set; }

    public void StartAnimation(Vector3 worldPos)
    {
        // The landing point is turned into the bed's own space, so it holds wherever the bed
        // stands.
        var dent = new Vector4(Transform.InverseTransformPoint(worldPos), 0f);
        m_BedMaterial.SetVector(Material.PositionParameter, dent);
        m_RangeMaterial.SetVector(Material.PositionParameter, dent);
        SetDepth(0f);
        new Sequence()
            .Append(Tweens.Value(0f, m_Height, m_ForwardTime, SetDepth))
            .Append(Tweens.Value(m_Height, 0f, m_BackTime, SetDepth))
            .WithTarget(this);
    }

    protected override void OnStart() => (m_BedMaterial, m_RangeMaterial) = (m_BedRenderer.OwnMaterial, m_RangeRenderer.OwnMaterial);

    private void SetDepth(float depth)
    {
        m_BedMaterial.SetFloat(Material.HeightParameter, depth);
        m_RangeMaterial.SetFloat(Material.HeightParameter, depth);
    }
}
