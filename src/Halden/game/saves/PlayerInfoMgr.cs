using Vorn;

namespace Halden.Game;

/// <summary>Making one loads the game's record and keeps it saved from then on.</summary>
public sealed class PlayerInfoMgr : DataClassHandler<GameData>
{
    public static readonly EventSystem itemEventSystem = new();
    public static readonly DataDirtyRecorder dataDirtyRecorder = new();

    public PlayerInfoMgr()
    {
        Load();
        EnableAutoSave();
    }
}
