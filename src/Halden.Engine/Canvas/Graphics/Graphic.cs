namespace Halden.Engine;

/// <summary>Something that a canvas draws and that the pointer can hit. An object has one at most.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>A size or a scale that has stood for this many frames is worth rasterising for.</summary>
    private protected const int SettleFrames = 4;

    private const float ScaleSteps = 64f;

    private Steady<Placement> placement;
    private Steady<float> scale;

    [Authored]
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>When off, the pointer passes through.</summary>
    [Authored]
    public bool Hittable { get; set; } = true;

    /// <summary>Shrinks the area that is hit; negative numbers enlarge it.</summary>
    [Authored]
    public Insets HitPadding { get; set; }

    /// <summary>The scale on the screen at which the graphic last stood still.</summary>
    internal float RestScale { get; private set; } = 1f;

    /// <summary>Replaces the mesh's content with what is drawn: the graphic's quads after its effects.</summary>
    public void Build(UiMesh mesh)
    {
        mesh.Clear();
        EngineLog.Guard(static call => call.graphic.Populate(call.mesh), (graphic: this, mesh));
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is MeshEffect { IsRunning: true } effect)
            {
                EngineLog.Guard(static call => call.effect.Modify(call.mesh), (effect, mesh));
            }
        }

        Decorate(mesh);
    }

    /// <summary>Notes where the graphic is drawn in this frame, and tells whether it is standing still.</summary>
    internal bool Track(Placement now)
    {
        float stepped = MathF.Round(now.Scale * ScaleSteps) / ScaleSteps;
        if (scale.Watch(now.Scale) >= SettleFrames && stepped > 0f)
        {
            RestScale = stepped;
        }
        else if (stepped > RestScale)
        {
            RestScale = MathF.Max(RestScale, 1f);
        }

        return placement.Watch(now) > 0 || placement.IsFresh;
    }

    protected override void OnWake() => UiRect.For(this);

    /// <summary>Adds the graphic's quads. It runs for every frame that is drawn.</summary>
    protected abstract void Populate(UiMesh mesh);

    /// <summary>Adds what mesh effects must not touch.</summary>
    private protected virtual void Decorate(UiMesh mesh)
    {
    }
}
