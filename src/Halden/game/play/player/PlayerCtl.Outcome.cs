/*
 * Plays out the ways a level can end and passes each through TryEnd, where the first caller sets
 * isEnd and reports the result, and later ones are refused. Death is a state that deflates the
 * body before it shows the fail panel. The castle's fall and the win arrive as events and show
 * their panels from a delayed routine. Both kinds of panel open only after the pools are emptied.
 */
using System.Collections;
using Halden.Game;
using Vorn;

// The ends of a level: death on a block, the castle's fall, and the win. Only the first of them counts.
public sealed partial class PlayerCtl
{
    private const string DieClip = "Base Layer.Die";
    private const float ResultDelay = 2f;
    private const float DeflatePercentPerSecond = 5f;

    private bool isDieBlock;

    private void OnDieEnter()
    {
        StartRoutine(BulletTime(seconds: 0.3f, scale: 0.15f));
        Game.DoContinueBuzz();
        // The block's push moves the body and not the runner, so the view has to follow the body.
        View.targetFollow = body.Transform;
        View.cameraFollowSpeed = 2f;
        m_IsClick = false;
        m_Anim.SetBool("Die", true);
        Tweens.Delay(0.3f, () => View.GetInDie(shake: true, lookAt: true)).WithTarget(this);
        if (isDieBlock)
        {
            // Real time keeps the push at full speed while BulletTime slows the game.
            Tweens.Value(5f, 0f, 0.5f, speed => body.Transform.Translate(Vector3.Back * speed * Time.RealDelta))
                .WithEase(Ease.OutQuart).OnRealTime().WithTarget(this);
        }
    }

    private void OnDieUpdate()
    {
        // The panel waits for both: a size of 0 and a finished clip. A clip that isn't playing yet
        // counts as unfinished.
        if (playerInitAssSize > 0 || m_Anim.ProgressOf(DieClip) is not >= 1f)
        {
            // Cutting off the fraction makes this a whole percent a frame.
            SetAssSize(Math.Max((int)(playerInitAssSize - (DeflatePercentPerSecond * Time.RealDelta)), 0));
        }
        else if (TryEnd("fail"))
        {
            ShowFailPanel();
        }
    }

    private void OnDieExit()
    {
    }

    private void OnCastleBroken(int key, params object[] args)
    {
        // stopShoot is tested first, so that a fall it rules out doesn't use up the level's one
        // ending.
        if (!stopShoot && TryEnd("fail"))
        {
            StartRoutine(WaitToDie());
        }
    }

    private void OnFinishClear(int key, params object[] args)
    {
        if (TryEnd("success"))
        {
            Game.DoContinueBuzz();
            View.GetInEnd();
            Request(PlayerState.Null);
            m_Anim.SetBool("Finish", true);
            StartRoutine(WaitToShowWin(0f));
        }
    }

    private bool TryEnd(string result)
    {
        if (isEnd)
        {
            return false;
        }

        isEnd = true;
        Game.ReportLevelEnd(result);
        return true;
    }

    private IEnumerator WaitToDie()
    {
        yield return Wait.Seconds(ResultDelay);
        ShowFailPanel();
    }

    private IEnumerator WaitToShowWin(float wait)
    {
        yield return Wait.Seconds(wait + ResultDelay);
        Game.m_Pool.DestroyAllPools();
        UIMgr.S.OpenPanel(UIID.WinPanel, curGetDimondNum, maxPower);
    }

    private void ShowFailPanel()
    {
        Game.m_Pool.DestroyAllPools();
        UIMgr.S.ClosePanelAsUIID(UIID.MainPanel);
        UIMgr.S.OpenPanel(UIID.FailPanel);
    }
}
