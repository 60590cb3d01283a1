using Halden.Game;

namespace Halden.Tools.Playing;

/// <summary>Starts the game on an engine that is running and has no scene yet.</summary>
public static class GameStart
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Leaves the stored settings as a player would have who has got to that level.</summary>
    /// <param name="level">The number that the player sees, which goes on counting after the last level.</param>
    public static void StoreLevel(int level)
    {
        StoredSettings.SetInt(GamePlayManager.LevelKey, ((level - 1) % GamePlayManager.LevelCount) + 1);
        StoredSettings.SetInt(GamePlayManager.LevelForShowKey, level);
        StoredSettings.SetInt(GamePlayManager.MaskHeadKey, Wardrobe.DefaultHeadId + 1);
    }

    /// <summary>Runs the start-up chain while a manual clock stands still, so worker threads can't shift what follows.</summary>
    public static void Boot()
    {
        if (!Scenes.Load("Start") || !SpinWait.SpinUntil(HasStarted, Patience))
        {
            throw new InvalidOperationException("The game didn't start.");
        }

        static bool HasStarted()
        {
            Host.RunFrame();
            return Scenes.FindComponent<GameMgr>()?.GetCom<InputModule>() != null;
        }
    }

    /// <summary>Every start logs two things as errors: a table's row count, and the absent loading panel.</summary>
    public static bool IsExpected(LogEntry entry) =>
        entry.Kind == LogKind.Error
        && (int.TryParse(entry.Message, out _) || entry.Message.EndsWith($"UIID:{(int)UIID.LoadingPanel}"));

    /// <summary>An error or an exception that a start doesn't log, or a name that an animator's controller lacks.</summary>
    public static bool IsTrouble(LogEntry entry) =>
        (entry.Kind >= LogKind.Error && !IsExpected(entry)) || Animator.IsMissingName(entry);

    public static void PrintIfUnexpected(LogEntry entry)
    {
        if (IsTrouble(entry))
        {
            Console.Error.WriteLine(entry);
        }
    }
}
