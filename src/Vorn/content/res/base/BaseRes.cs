namespace Vorn;

/// <summary>The base of the kinds that hold an asset loaded by the engine.</summary>
public class BaseRes : AbstractRes
{
    protected override void OnReleaseRes()
    {
        if (m_Asset is not (null or SceneObject))
        {
            Assets.Unload(m_Asset);
        }

        m_Asset = null;
    }
}
