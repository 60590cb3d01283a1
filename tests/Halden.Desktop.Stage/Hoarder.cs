using Halden.Game;
using Vorn;

namespace Halden.Desktop.Stage;

/// <summary>
/// Starts the real game, reports the progress that it found, and from then on gains and saves more in every frame. It says
/// "saved" when it has handed a save over, and "written" once the disk's writer has done all that was handed over before.
/// </summary>
public sealed class Hoarder : Behaviour
{
    private const int SavesPerFrame = 10;

    private bool hasReported;

    protected override void OnStart()
    {
        SceneObject.KeepAcrossScenes();
        Scenes.Load("Start");
    }

    protected override void OnUpdate()
    {
        if (PlayerInfoMgr.data is not { } record || UIMgr.S.FindPanel(UIID.MainPanel) == null)
        {
            return;
        }

        var game = GamePlayManager.instance;
        if (!hasReported)
        {
            hasReported = true;
            EngineLog.Info($"found {game.DimondNum} {game.levelNumForShow - 1} {record.cardTicket}");
        }

        for (int i = 0; i < SavesPerFrame; i++)
        {
            Gain(game, record);
            StoredSettings.Save();
            PlayerInfoMgr.Save(force: true);
            EngineLog.Info($"saved {game.DimondNum} {record.cardTicket}");
        }

        string written = $"written {game.DimondNum} {record.cardTicket}";
        DiskWriter.Write(PlayerInfoMgr.dataFilePath, () => EngineLog.Info(written));

        // This one is left to the engine's own flush, which races the next frame's saves.
        Gain(game, record);
    }

    private static void Gain(GamePlayManager game, GameData record)
    {
        game.DimondNum++;
        game.levelNumForShow++;
        game.SaveData();
        record.cardTicket++;
    }
}
