namespace Vorn;

/// <summary>
/// Cuts a hole around a target into the raw image on its object. It describes the hole in the mask material, in viewport
/// units, and <see cref="MaskCutout"/> draws from that.
/// </summary>
public sealed class GuideHighlightMask : MeshEffect
{
    // Just under a half, so that no bright line shows around a target that fills its rectangle.
    private const float HALF_SIZE = 0.49f;

    [Authored] private UiRect? m_Target;
    [Authored] private Material? m_MaskMaterial;
    [Authored] private RawImage? m_RawImage;
    private float m_Aspect;
    private bool m_IsDirty = true;
    private Rect? m_Edge;

    public enum Shape
    {
        NONE = 0,
        Square = 1,
        Circle = 2,
        CircleSquare = 3,
    }

    [Authored]
    public Shape shape { get; set; } = Shape.Square;

    /// <summary>The corner radius of <see cref="Shape.CircleSquare"/>, as a share of the smaller half size.</summary>
    [Authored]
    public float radiumRadio { get; set; } = 1f;

    public UiRect? target
    {
        get => m_Target;
        set => (m_Target, m_IsDirty) = (value, true);
    }

    public override void Modify(UiMesh mesh)
    {
        if (m_MaskMaterial == null || m_RawImage == null)
        {
            return;
        }

        // Described again, because the target may have moved since the update.
        Describe();
        MaskCutout.Draw(mesh, m_RawImage, m_MaskMaterial, hasHole: m_Target.IsAlive());
    }

    protected override void OnWake()
    {
        m_Aspect = 1f / UIMgr.S.uiRoot.uiCamera.Aspect;
        m_RawImage ??= GetComponent<RawImage>();
        m_RawImage?.Color = Color.Black;
    }

    protected override void OnUpdate() => Describe();

    private void Describe()
    {
        if (!m_Target.IsAlive() || m_MaskMaterial is not { } material)
        {
            return;
        }

        if (m_IsDirty)
        {
            m_IsDirty = false;
            m_Edge = m_Target.SceneObject.FindInParents<ScrollRect>() is { } view
                ? RectTransformHelper.GetViewPortRect(view.UiRect)
                : null;
        }

        var place = RectTransformHelper.GetViewPortRect(m_Target);
        var half = place.Size * HALF_SIZE;
        material.SetFloat(MaskCutout.CENTER_X, place.Center.X);
        material.SetFloat(MaskCutout.CENTER_Y, place.Center.Y);
        material.SetFloat(MaskCutout.HALF_WIDTH, half.X);
        material.SetFloat(MaskCutout.HALF_HEIGHT, half.Y);
        material.SetFloat(MaskCutout.ASPECT, m_Aspect);
        material.SetFloat(MaskCutout.SHAPE, (int)shape);
        if (shape == Shape.CircleSquare)
        {
            material.SetFloat(MaskCutout.CORNER_RADIUS, MathF.Min(half.X, half.Y) * radiumRadio);
        }

        material.SetFloat(MaskCutout.CHECK_EDGE, m_Edge == null ? -1f : 1f);
        if (m_Edge is { } edge)
        {
            material.SetVector(MaskCutout.EDGE, new Vector4(edge.Min, edge.Max.X, edge.Max.Y));
        }
    }
}
