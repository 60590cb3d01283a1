namespace Vorn;

/// <summary>A scene inside a bundle. It is ready as soon as its bundle is; <see cref="SceneMgr"/> opens it.</summary>
public class SceneRes : AssetRes
{
    public static new SceneRes Allocate(string name) => AllocateInBundle<SceneRes>(name);

    public override bool LoadSync()
    {
        if (!CanStartLoad() || FindLoadedBundle() == null)
        {
            return false;
        }

        resState = eResState.kReady;
        return true;
    }

    public override void LoadAsync() => LoadSync();

    public override void Recycle2Cache() => ObjectPool<SceneRes>.S.Recycle(this);
}
