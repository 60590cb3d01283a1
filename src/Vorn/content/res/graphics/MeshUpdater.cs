namespace Vorn;

/// <summary>Shows a mesh of a <see cref="MeshHolder"/>, both chosen by name.</summary>
public class MeshUpdater : Behaviour
{
    [Authored] private MeshRenderer? m_MeshFilter;
    [Authored] private Renderer? m_Render;
    [Authored] private bool m_AsyncLoad;

    private string? m_MeshHolderName;
    private string? m_MeshName;
    private MeshHolder? m_MeshHolder;
    private ResLoader? m_Loader;

    /// <summary>Keeps the mesh that is shown loaded until the next holder has arrived.</summary>
    private ResLoader? m_PreLoader;

    private ResLoader? m_MaterialLoader;

    public Mesh? mesh
    {
        set => (m_MeshFilter ??= GetComponent<MeshRenderer>())?.Mesh = value;
    }

    public void SetMesh(string? holderName, string? meshName)
    {
        m_MeshName = meshName;
        if (holderName != m_MeshHolderName)
        {
            m_MeshHolderName = holderName;
            LoadHolder();
        }
        else if (m_MeshHolder != null)
        {
            mesh = m_MeshHolder.Find(meshName);
        }
    }

    public void SetMaterial(string? materialName)
    {
        var material = (m_MaterialLoader ??= ResLoader.Allocate("Temp")).LoadSync(materialName) as Material;
        m_Render?.Material = material;
    }

    protected override void OnDestroy()
    {
        Recycle(ref m_Loader);
        Recycle(ref m_PreLoader);
        Recycle(ref m_MaterialLoader);
    }

    private static void Recycle(ref ResLoader? loader)
    {
        loader?.Recycle2Cache();
        loader = null;
    }

    private void LoadHolder()
    {
        // Only a holder that arrived has a mesh on show; a load that is still under way is called off.
        if (m_MeshHolder != null)
        {
            (m_PreLoader, m_Loader) = (m_Loader, m_PreLoader);
        }

        Recycle(ref m_Loader);
        m_MeshHolder = null;
        m_Loader = ResLoader.Allocate();
        m_Loader.Add2Load(m_MeshHolderName, OnHolderLoaded);
        if (m_AsyncLoad)
        {
            m_Loader.LoadAsync();
        }
        else
        {
            m_Loader.LoadSync();
        }
    }

    private void OnHolderLoaded(bool result, IRes res)
    {
        if (result && res.asset is MeshHolder holder)
        {
            m_MeshHolder = holder;
            mesh = holder.Find(m_MeshName);
        }

        Recycle(ref m_PreLoader);
    }
}
