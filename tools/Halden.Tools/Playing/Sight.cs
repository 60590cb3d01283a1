/*
 * Reads the game's state and reduces it to one Phase, the front panel and the points where buttons
 * can be tapped. Phase and Panel both rely on Front, which searches a fixed list of panels, and
 * both need a living runner. Nothing is cached, so each call reflects the game at that moment.
 */
using Halden.Device;
using Halden.Game;
using Vorn;

namespace Halden.Tools.Playing;

/// <summary>What a player can see of the game. Looking changes nothing.</summary>
public static class Sight
{
    /// <summary>
    /// In order of precedence: Front returns the first open one, so MainPanel counts only when none
    /// of the others is open.
    /// </summary>
    private static readonly UIID[] Panels = [UIID.BulletPanel, UIID.ShopPanel, UIID.WinPanel, UIID.FailPanel, UIID.MainPanel];

    public static GamePlayManager Game => GamePlayManager.instance;

    /// <summary>Null before the first level.</summary>
    public static PlayerCtl? Runner => Game.IfAlive()?.playerCtl.IfAlive();

    /// <summary>
    /// An advert outranks everything, even a missing runner. The runner's own state matters only
    /// while MainPanel is in front.
    /// </summary>
    public static Phase Phase =>
        FullScreenCard.Current != null ? Phase.Advert
        : Runner is not { } runner ? Phase.Loading
        : Front()?.Id switch
        {
            UIID.BulletPanel => Phase.OutOfAmmo,
            UIID.ShopPanel => Phase.Shop,
            UIID.WinPanel => Phase.WinPanel,
            UIID.FailPanel => Phase.FailPanel,
            UIID.MainPanel => PhaseOf(runner),
            _ => Phase.Loading,
        };

    /// <summary>The panel of the game that lies over the others.</summary>
    public static AbstractPanel? Panel => Runner == null ? null : Front()?.Panel;

    /// <summary>Where to tap a button of the front panel; null while it is hidden, switched off or covered.</summary>
    public static Vector2? Find(string button) =>
        Panel?.Transform.FindDescendant(button)?.GetComponent<Button>() is { } found ? Find(found) : null;

    /// <inheritdoc cref="Find(string)"/>
    public static Vector2? Find(Button button)
    {
        var center = button.UiRect.ScreenRect.Center;
        // A hit on a child of the button, such as its label, counts as the button. If something
        // else is topmost at the centre, the result is null.
        return button.IsUsable && UiEvents.TopmostAt(center)?.Transform.IsWithin(button.Transform) == true ? center : null;
    }

    private static (UIID Id, AbstractPanel Panel)? Front()
    {
        foreach (var id in Panels)
        {
            if (UIMgr.S.FindPanel(id) is { hasOpen: true } panel)
            {
                return (id, panel);
            }
        }

        return null;
    }

    /// <summary>
    /// The flags are tested before the state, so stopShoot gives Victory even when isEnd is set or
    /// the state is Die.
    /// </summary>
    private static Phase PhaseOf(PlayerCtl runner) => runner.playerFSM.currName switch
    {
        _ when runner.stopShoot => Phase.Victory,
        _ when runner.isEnd => Phase.Defeat,
        PlayerState.Die => Phase.Defeat,
        PlayerState.Ready or PlayerState.Move => Phase.Run,
        PlayerState.Jump => Phase.Jump,
        PlayerState.JumpMove => Phase.Bounce,
        PlayerState.Attack => Phase.Wall,
        PlayerState.Finish or PlayerState.Score => Phase.Finish,
        PlayerState.Shooter => runner.canAim ? Phase.Battle : runner.Spawner.isBoss ? Phase.BossEntrance : Phase.Finish,
        _ => Phase.Home,
    };
}
