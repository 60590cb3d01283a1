/*
 * Turns moments in the runner's clips into effects and motion, so their timing follows the
 * animation and not a timer. The handlers take what they need from the PlayerCtl one level up,
 * which owns the state machine, the colour and the effects. Footprint puffs are borrowed from the
 * shared pool and handed back by a routine.
 */
using System.Collections;
using Vorn;

/// <summary>Receives the events of the runner's animations, beside the animator on the body.</summary>
public sealed class PlayerAnimationEvent : Behaviour
{
    private const float FootprintSeconds = 1f;
    private const float BedSearchHeight = 10f;

    private PlayerCtl playerCtl { get => field ?? throw Unset.For(nameof(playerCtl)); set; }
    private Animator m_Anim { get => field ?? throw Unset.For(nameof(m_Anim)); set; }

    /// <summary>A foot comes down.</summary>
    public void OnFootFx(int index)
    {
        var template = playerCtl.footFx[(int)playerCtl.playerColorKind];
        // No puff appears while the animator blends two states, or when the pool gives nothing
        // back.
        if (!m_Anim.IsInTransition && GamePlayManager.instance.m_Pool.Instantiate(template, addToPoolIfMissing: true) is { } puff)
        {
            puff.Transform.Position = playerCtl.footFxPos[index].Position;
            puff.SetActive(true);
            puff.RequireComponent<ParticleSystem>().Play();
            StartRoutine(WaitToDes(puff));
        }
    }

    /// <summary>The butt comes down, and dents the bed under it.</summary>
    public void OnAssFx()
    {
        if (playerCtl.playerFSM.currName == PlayerState.Jump)
        {
            // OnJumpUpdate doesn't set the forward speed again once the fall has begun, so the
            // runner stays stopped until JumpMove sets a new direction.
            playerCtl.m_MoveDir.Z = 0f;
            playerCtl.smokeFx.Play();
        }

        // Starting 10 units up lets the ray meet a bed whose surface is level with the runner or
        // above.
        var downwards = new Ray(playerCtl.Transform.Position + (Vector3.Up * BedSearchHeight), Vector3.Down);
        if (Physics.Raycast(downwards, layers: LayerMask.Of(Layers.Brick)) is { Collider.Tag: Tags.JumpBed } hit)
        {
            hit.Collider.Transform.Parent?.GetComponent<BedJump>()?.StartAnimation(hit.Point);
        }
    }

    /// <summary>The blast at the finish goes off.</summary>
    public void OnFartFx() => playerCtl.Fart();

    protected override void OnWake()
    {
        playerCtl = (Transform.Parent ?? Transform).RequireComponent<PlayerCtl>();
        m_Anim = RequireComponent<Animator>();
    }

    private static IEnumerator WaitToDes(SceneObject puff)
    {
        yield return Wait.Seconds(FootprintSeconds);
        GamePlayManager.instance.m_Pool.Destroy(puff);
    }
}
