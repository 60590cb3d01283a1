/*
 * Keeps the scene's WorldRoot from singleton initialisation on: an authored one that is still
 * alive wins, and only otherwise are the scenes searched.
 */
namespace Vorn;

/// <summary>Finds the scene's <see cref="WorldRoot"/> for everybody.</summary>
[TMonoSingleton("[Singleton]/Mgr")]
public class WorldMgr : TMonoSingleton<WorldMgr>
{
    [Authored] private WorldRoot? m_WorldRoot;

    public WorldRoot? worldRoot => m_WorldRoot.IfAlive();

    public override void OnSingletonInit()
    {
        m_WorldRoot = worldRoot ?? Scenes.FindComponent<WorldRoot>();
        if (m_WorldRoot == null)
        {
            Log.e("Failed to Find WorldRoot!");
        }
    }
}
