namespace Vorn;

/// <summary>A set of meshes, found by their names.</summary>
public class MeshHolder : ConfigAsset
{
    [Authored] private List<Mesh?> m_MeshList = [];

    private NamedSet<Mesh?>? m_MeshMap;

    public bool isEmpty => m_MeshList.Count == 0;

    private NamedSet<Mesh?> meshMap => m_MeshMap ??= new(m_MeshList);

    public Mesh? Find(string? name) => meshMap.Find(name);

    /// <summary>Does nothing when the set has a mesh of that name.</summary>
    public void AddMesh(Mesh? mesh) => meshMap.Add(mesh);

    public void ClearAllMesh() => meshMap.Clear();
}
