using Halden.Device;
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Play;

/// <summary>The real game with a first level of the test's own: a short road, the given pieces and the shipped finish.</summary>
internal static class ShortLevel
{
    public static readonly Vector2 Thumb = new(360f, 400f);

    public static GamePlayManager Manager => GamePlayManager.instance;

    public static PlayerCtl Runner => Manager.playerCtl;

    public static string State => Runner.playerFSM.currName;

    public static void OnShortLevel(string pieces, Action<Rig> body, string spawner = "enemyNum: 1", string runner = "", int fps = 60)
    {
        string level = $$$"""
            use: Game/Level
            overrides:
              Runner: {PlayerCtl: {playerColorKind: Red, waterTrans: ^Water, {{{runner}}} }}
            children: [
              {use: Themes/Lagoon, at: [0, 0, 30], overrides: {^Field: {EnemySpawner: { {{{spawner}}} } } } },
              {{{pieces}}} ]
            """;
        Sandbox.Run(new RigOptions { Assets = { ["Scenes/Level1.scene.yaml"] = level }, FramesPerSecond = fps }, rig =>
        {
            rig.BootToHome();
            rig.Tap(Thumb);
            body(rig);
        });
    }

    /// <summary>Runs on to the battle, and returns its first enemy once that can be hit.</summary>
    public static EnemyBase ReachBattle(this Rig rig)
    {
        rig.RunUntil(() => Runner.canAim && Scenes.FindComponent<EnemyBase>()?.fsm.currName == EnemyState.Move);
        return Scenes.FindComponents<EnemyBase>()[0];
    }

    /// <summary>Puts a bullet into an enemy without the runner's help.</summary>
    public static void Strike(this Rig rig, EnemyBase enemy, int power)
    {
        var bullet = Runner.bullet.Copy(enemy.RequireComponent<Collider>().Bounds.Center, Quaternion.Identity);
        bullet.RequireComponent<BulletBall>().power = power;
        rig.Step(3);
    }

    /// <summary>
    /// Fires a bullet at an enemy along the line from the runner's gun, sent off a little way short of it so that it can't
    /// walk out of the way.
    /// </summary>
    public static void ShootFromTheCastle(EnemyBase enemy)
    {
        var body = enemy.RequireComponent<Collider>().Bounds.Center;
        var flight = (body - Runner.bulletPos.Position).Normalized;
        var shot = Runner.bullet.Copy(body - (flight * 1.5f), Quaternion.Identity);
        Runner.exitBulletInScene++;
        shot.RequireComponent<BulletBall>().DoFly(flight);
    }

    /// <summary>The results that have been reported to analytics, as one adapter got them.</summary>
    public static List<string> Results() => [.. ServiceJournal.Read()
        .Where(entry => entry.Name == Define.DataAnalysisEvent.EVT_LEVEL_PASS)
        .GroupBy(entry => entry.Service, entry => entry.Values.GetValueOrDefault("result") ?? "")
        .FirstOrDefault() ?? Enumerable.Empty<string>()];

    public static bool IsOpen(UIID panel) => UIMgr.S.FindPanel(panel) != null;
}
