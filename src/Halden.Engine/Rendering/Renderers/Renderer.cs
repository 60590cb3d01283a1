namespace Halden.Engine;

/// <summary>Something that cameras draw in the world: a mesh with its materials.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> Enlisted = [];

    private int place = -1;

    /// <summary>Every renderer that is switched on in a scene, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Running => Enlisted;

    /// <summary>The first of <see cref="Materials"/>. It may be shared, unlike <see cref="OwnMaterial"/>.</summary>
    [Authored]
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set
        {
            if (Materials.Length == 0)
            {
                Materials = new Material?[1];
            }

            Materials[0] = value;
        }
    }

    /// <summary>One for each part of the mesh.</summary>
    [Authored]
    public Material?[] Materials { get; set; } = [null];

    /// <summary>The first material, which is replaced by a private copy when it is first asked for.</summary>
    public Material OwnMaterial => GetOwnMaterial(0);

    [Authored]
    public bool CastsShadows { get; set; } = true;

    /// <summary>Among transparent things, a higher order is drawn over a lower one, however far away it is.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>From the space of <see cref="MeshFor"/> to the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    /// <summary>What to draw now, or null. It is asked for only when the <see cref="Bounds"/> are in or near the camera's view.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    /// <summary>The material that a part of the mesh is drawn with.</summary>
    public virtual Material MaterialFor(int part) =>
        (Materials.Length > 0 ? Materials[Math.Min(part, Materials.Length - 1)].IfAlive() : null) ?? Material.Default;

    /// <summary>One of <see cref="Materials"/>, which is replaced by a private copy when it is first asked for.</summary>
    public Material GetOwnMaterial(int index)
    {
        var material = MaterialFor(index);
        if (material.Owner != this)
        {
            material = material.CopyFor(this);
            if (index == 0)
            {
                Material = material;
            }
            else
            {
                Materials[index] = material;
            }
        }

        return material;
    }

    protected override void OnEnable()
    {
        place = Enlisted.Count;
        Enlisted.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Enlisted[^1];
        (Enlisted[place], last.place) = (last, place);
        Enlisted.RemoveAt(Enlisted.Count - 1);
    }
}
