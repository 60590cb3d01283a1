// The states of the run: waiting, running, jumping, bouncing and smashing a wall.
public sealed partial class PlayerCtl
{
    private const string ReadyClip = "Base Layer.Ready";
    private const string AttackClip = "Base Layer.Attack";

    private const float RunFollowSpeed = 5f;
    private const float SettleSpeed = 3f;
    private const float ReadyShare = 0.05f;

    private const float JumpViewSeconds = 0.7f;
    private const float HangSeconds = 0.9f;

    /// <summary>The value of <see cref="jumpStartTimer"/> from which the runner is falling.</summary>
    private const float FallingMark = 10f;

    private const float BounceCurveShare = 0.6f;
    private const float SmashShare = 0.28f;
    private const float RecoveredShare = 0.8f;
    private const float SmashBraking = 0.5f;

    public float moveSpeed = 1f;
    public float jumpSpeed = 3f;

    /// <summary>The upward speed at the start of a jump.</summary>
    public float jumpHeight = 3f;

    public float gravityJump = 6.8f;
    public float jumpMoveSpeed = 3f;

    /// <summary>Scales the forward speed through each bounce.</summary>
    public Curve curve = Curve.One;

    /// <summary>
    /// Counts the seconds of a jump up to 0.9, then leaps to 10 to mark the fall. OnJumpExit must
    /// zero it, or the next jump would begin as a fall.
    /// </summary>
    private float jumpStartTimer;

    /// <summary>What the running attack has yet to strike: a wall, or at the finish the runner itself.</summary>
    private SceneObject? tempAttackObj;

    private void OnIdleEnter()
    {
        Steer();
        m_Anim.SetBool("Idle", true);
        View.GetInIdle();
    }

    private void OnIdleUpdate()
    {
        Steer();
        Move(Vector3.Down * SettleSpeed);
    }

    private void OnIdleExit() => m_Anim.SetBool("Idle", false);

    private void OnReadyEnter()
    {
        Steer();
        m_Anim.SetBool("Ready", true);
    }

    private void OnReadyUpdate()
    {
        Steer();
        // A comparison with no progress is false, so this waits until the clip is really playing.
        if (m_Anim.ProgressOf(ReadyClip) >= ReadyShare)
        {
            Request(PlayerState.Move);
        }
    }

    private void OnReadyExit() => m_Anim.SetBool("Ready", false);

    private void OnMoveEnter()
    {
        Steer();
        m_Anim.SetBool("Move", true);
        View.cameraFollowSpeed = RunFollowSpeed;
        View.GetInMove();
        // The small downward speed is fixed on entry and doesn't build up: a frame of 1/60 second
        // gives about 0.11.
        m_MoveDir = (Vector3.Forward * moveSpeed).WithY(-gravityJump * Time.Delta);
    }

    private void OnMoveUpdate()
    {
        // Leaves before steering or moving, so the direction that CrossFinishLine launched isn't
        // steered away.
        if (GetFinish)
        {
            Request(PlayerState.Finish);
            return;
        }

        Steer();
        RotUpdate(LeanWithSteering);
        Move(m_MoveDir);
    }

    private void OnMoveExit() => m_Anim.SetBool("Move", false);

    private void OnJumpEnter()
    {
        m_IsClick = false;
        Tweens.Delay(0.5f, () => StartRoutine(BulletTime(seconds: 0.3f, scale: 0.2f))).OnRealTime().WithTarget(this);
        m_Anim.SetBool("Jump", true);
        View.GetInJumpStart();
        Launch(Vector3.Forward * jumpSpeed, jumpHeight);
        StraightenBody();
    }

    private void OnJumpUpdate()
    {
        // With a jumpHeight of 3 and a gravity of 6.8, the rise is spent after about 0.44 seconds.
        // The next branch then cancels gravity each frame, and the runner hangs still until 0.9
        // seconds.
        m_MoveDir.Y -= gravityJump * Time.Delta;
        jumpStartTimer += Time.Delta;
        if (jumpStartTimer < HangSeconds && m_MoveDir.Y <= 0f)
        {
            (m_MoveDir.Y, m_MoveDir.Z) = (0f, 0f);
        }
        else if (jumpStartTimer is >= HangSeconds and < FallingMark)
        {
            // Moves the timer out of this branch's range, so the fall starts once. Gravity builds
            // up again from here.
            jumpStartTimer = FallingMark;
            m_Anim.SetBool("JumpFall", true);
            m_MoveDir.Z = jumpSpeed;
        }

        if (jumpStartTimer < JumpViewSeconds)
        {
            View.cameraFollowSpeed = 4f;
        }
        else
        {
            // Gives 0.7 to 0.9 while the runner hangs, and 2 as soon as the timer stands at the
            // falling mark.
            View.cameraFollowSpeed = MathF.Min(jumpStartTimer, 2f);
            View.GetInJumpFall();
        }

        if (Move(m_MoveDir))
        {
            Request(PlayerState.JumpMove);
        }
    }

    private void OnJumpExit()
    {
        View.cameraFollowSpeed = RunFollowSpeed;
        m_Anim.SetBool("Jump", false);
        m_Anim.SetBool("JumpFall", false);
        jumpStartTimer = 0f;
        ResumeDrag();
    }

    private void OnJumpMoveEnter()
    {
        View.GetInJumpMove();
        // Replaces the whole direction, which drops the speed of the fall and the halt that
        // OnAssFx made on landing.
        m_MoveDir = Vector3.Forward * jumpMoveSpeed;
        Tweens.Count(5, 10, 1f, speed => View.cameraFollowSpeed = speed).WithEase(Ease.OutQuart).OnRealTime().WithTarget(this);
    }

    private void OnJumpMoveUpdate()
    {
        Steer();
        RotUpdate(LeanWithSteering);
        // Normalised time counts whole loops too, so only its fraction is kept, and only the first
        // 60 percent of the curve is read. At 2.5 loops the curve is read at 0.5 * 0.6 = 0.3.
        m_MoveDir.Z = jumpMoveSpeed * curve.Evaluate(m_Anim.CurrentState.NormalizedTime % 1f * BounceCurveShare);
        Move(m_MoveDir);
    }

    private void OnJumpMoveExit()
    {
    }

    private void OnAttackEnter()
    {
        m_IsClick = false;
        // Steering isn't called in this state, so a leftover sideways speed would carry the runner
        // off for the whole smash.
        m_MoveDir.X = 0f;
        StraightenBody();
        m_Anim.SetBool("Attack", true);
        View.GetInAttack();
    }

    private void OnAttackUpdate()
    {
        // True on the first frame from 28 percent of the clip; Smash clears the wall, so later
        // frames skip it.
        if (m_Anim.ProgressOf(AttackClip) >= SmashShare && tempAttackObj != null)
        {
            Smash(tempAttackObj.RequireComponent<BrickWall>());
        }

        // The braking is added to this step only and m_MoveDir keeps its value, so the slowdown is
        // constant: a forward speed of 1 becomes 0.5.
        Move(m_MoveDir + (Vector3.Back * SmashBraking));
        if (m_Anim.ProgressOf(AttackClip) >= RecoveredShare)
        {
            Request(PlayerState.Move);
        }
    }

    private void OnAttackExit()
    {
        m_Anim.SetBool("Attack", false);
        ResumeDrag();
    }

    private void Smash(BrickWall wall)
    {
        Game.DoContinueBuzz();
        // The wall casts its ray forwards from this place, so the runner must still be in front of
        // the bricks.
        wall.Shoot(Transform.Position);
        wallFx.Play();
        View.DoShake();
        tempAttackObj = null;
        // The price is set on each wall, not here.
        ReduceAssNum(wall.power);
    }
}
