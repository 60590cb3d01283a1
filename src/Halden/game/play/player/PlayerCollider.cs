/*
 * Takes an item off the road at the first touch, then picks the reward or cost by its tag. The
 * counts, skins and effects all belong to PlayerCtl, and this class changes them through it.
 * Diamonds and emojis are also announced as events.
 */
using Halden.Game;
using Vorn;

/// <summary>The trigger on the runner's body that picks up balls, diamonds and skins.</summary>
public sealed class PlayerCollider : Behaviour
{
    private const int BallWorth = 2;
    private const int ColourlessItemCost = 4;

    public PlayerCtl playerCtl;

    private int m_TriggerNum;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.Item or Tags.Dimond or Tags.Equip))
        {
            return;
        }

        CustomExtensions.DoBuzz(GamePlayManager.TapBuzzMilliseconds);
        // Switched off before the reward is worked out, so that one item isn't taken twice.
        other.Enabled = false;
        other.SceneObject.SetActive(false);
        switch (other.Tag)
        {
            case Tags.Dimond: TakeDimond(); break;
            case Tags.Equip: TakeSkin(other.RequireComponent<EquipItem>()); break;
            // An Item without an ItemBall fails this test and falls to the default, which costs 4.
            case Tags.Item when other.GetComponent<ItemBall>() is { } ball: TakeBall(ball.itemColorKind); break;
            default: playerCtl.ReduceAssNum(ColourlessItemCost); break;
        }
    }

    private void TakeDimond()
    {
        playerCtl.curGetDimondNum++;
        EventSystem.S.Send(EventID.OnAddDimondNum, 1);
    }

    private void TakeSkin(EquipItem skin)
    {
        playerCtl.Equip(skin.Id, skin.kind);
        playerCtl.clothFx.Play();
    }

    private void TakeBall(ColorKind color)
    {
        bool wrong = color != playerCtl.playerColorKind;
        _ = wrong ? playerCtl.ReduceAssNum(BallWorth) : playerCtl.AddAssNum(BallWorth);
        PlayAtTheBody(playerCtl.itemFx[(int)color]);
        PlayAtTheBody(wrong ? playerCtl.itemFx2[(int)playerCtl.playerColorKind] : playerCtl.itemFx1[(int)color]);
        // The divisor is drawn afresh for each ball, so emojis come at uneven intervals: the first
        // ball can't bring one, while a count of 12 divides by 2, 3 or 4.
        if (++m_TriggerNum % Rng.Range(2, 4) == 0)
        {
            EventSystem.S.Send(EventID.OnEmoji, wrong);
        }
    }

    private void PlayAtTheBody(ParticleSystem effect)
    {
        // Only the child is moved, in world space during JumpMove and otherwise by copying the
        // marker's local position.
        var emitter = effect.Transform.GetChild(0);
        if (playerCtl.playerFSM.currName == PlayerState.JumpMove)
        {
            emitter.Position = playerCtl.itemFxJumpPos.Position;
        }
        else
        {
            emitter.LocalPosition = playerCtl.itemFxMovePos.LocalPosition;
        }

        effect.Play();
    }
}
