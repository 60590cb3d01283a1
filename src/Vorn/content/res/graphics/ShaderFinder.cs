namespace Vorn;

/// <summary>Finds shaders by their own name or by the name of their resource.</summary>
public static class ShaderFinder
{
    public static Shader? FindShader(string name) => ResHolder.S.FindShader(name);

    /// <summary>The resource must have been loaded.</summary>
    public static Shader? FindShaderByFileName(string name)
    {
        var shader = ResMgr.S.GetAsset<Shader>(name);
        if (shader == null)
        {
            Log.e("Not Find Shader:" + name);
        }
        else if (!shader.IsSupported)
        {
            Log.e("Shader Not Support:" + name);
        }

        return shader;
    }
}
