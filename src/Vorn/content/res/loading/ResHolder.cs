namespace Vorn;

/// <summary>Keeps the resources and shaders that stay loaded for the whole run.</summary>
public class ResHolder : TSingleton<ResHolder>
{
    private readonly ResLoader m_Loader = ResLoader.Allocate("ResHolder");
    private readonly Dictionary<string, Shader> m_ShaderMap = [];

    public ResLoader loader => m_Loader;

    /// <summary>Only queues the name; the caller loads <see cref="loader"/> when it chooses.</summary>
    public void AddRes(string? name) => m_Loader.Add2Load(name);

    public Shader? FindShader(string name) => m_ShaderMap.GetValueOrDefault(name) ?? Shader.Find(name);

    public void LoadAllShader(string[]? names)
    {
        if (names is null or [])
        {
            return;
        }

        Array.ForEach(names, name => m_Loader.Add2Load(name, OnShaderLoadFinish));
        m_Loader.LoadAsync();
    }

    public void AddShader(Shader shader)
    {
        if (!m_ShaderMap.TryAdd(shader.Name, shader))
        {
            Log.w("Already all Shader:" + shader.Name);
        }
    }

    private void OnShaderLoadFinish(bool result, IRes res)
    {
        if (result && res.asset is Shader shader)
        {
            AddShader(shader);
        }
    }
}
