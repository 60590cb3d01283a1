// From the finish line to the battle: the leap, the blast and the run to the castle.
public sealed partial class PlayerCtl
{
    private const float LeapSpeed = 9f;
    private const float LeapRise = 3.5f;
    private const float LeapGravity = 8f;
    private const float BlastShare = 0.35f;
    private const float SprintSpeed = 7f;
    private const float CentredWithin = 0.01f;

    public bool GetFinish;

    /// <summary>Shoots the runner forwards. The blast's animation calls it; the wall smash shares that animation, and mustn't.</summary>
    public void Fart()
    {
        if (playerFSM.currName == PlayerState.Finish)
        {
            Launch(Vector3.Forward * jumpSpeed, upwards: 1f);
            StraightenBody();
            Request(PlayerState.Score);
        }
    }

    private void CrossFinishLine(Collider line)
    {
        // Only the ShooterFinish version leaps and blasts; the others go straight to Score.
        if (versionNum != ShooterFinish)
        {
            SetPickingUp(false);
            Request(PlayerState.Score);
            return;
        }

        // Only raises a flag: OnMoveUpdate asks for the Finish state when it next runs.
        GetFinish = true;
        // Normalising keeps the leap at speed 9, however far away the line's centre is.
        Launch((line.Transform.Position - Transform.Position).Normalized * LeapSpeed, LeapRise);
        m_IsClick = false;
        m_Anim.SetBool("Finish", true);
    }

    private void OnFinishEnter()
    {
        m_IsClick = false;
        m_Anim.SetBool("Idle", true);
        m_Anim.SetBool("Finish", true);
        View.GetInFinish();
        // Anything but null here means that the blast is still due; Blast clears it, so it fires
        // once.
        tempAttackObj = SceneObject;
    }

    private void OnFinishUpdate()
    {
        m_MoveDir.Y -= LeapGravity * Time.Delta;
        // Until the attack clip reports progress, the leap goes on under gravity. From then on the
        // height is held, and for the first 35 percent the runner also stands still.
        if (m_Anim.ProgressOf(AttackClip) is { } progress)
        {
            m_MoveDir.Y = 0f;
            if (progress < BlastShare)
            {
                m_MoveDir.Z = 0f;
            }
            else if (tempAttackObj != null)
            {
                Blast();
            }
        }

        Move(m_MoveDir);
        TurnBodyTowards(0f, response: 10f);
    }

    private void OnFinishExit() => m_Anim.SetBool("Finish", false);

    private void Blast()
    {
        wallFx.Play();
        tempAttackObj = null;
        View.GetInScore(false);
        // The whole count goes at once, as the price of the blast.
        ReduceAssNum(curAssNum);
        TweenFollowSpeed(View.cameraFollowSpeed, 100f, 1f).WithEase(Ease.InSine).OnRealTime();
    }

    private void OnScoreEnter2()
    {
        m_IsClick = false;
        View.cameraFollowSpeed = 1f;
        View.GetInFinish();
        Tweens.Value(moveSpeed, SprintSpeed, 1f, speed =>
        {
            // The legs keep pace with the speed, up to double: with a moveSpeed of 1, a speed of
            // 1.5 plays at 1.5, and 7 plays at 2.
            m_Anim.Speed = Math.Clamp(Maths.Ratio(speed, moveSpeed), 1f, 2f);
            m_MoveDir.Z = speed;
        }).WithEase(Ease.InSine).WithTarget(this);
    }

    private void OnScoreUpdate2() => RunToTheMiddle(pull: 5f);

    private void OnScoreExit2()
    {
    }

    private void RunToTheMiddle(float pull)
    {
        float x = Transform.Position.X;
        bool centred = MathF.Abs(x) <= CentredWithin;
        if (centred)
        {
            Transform.Position = Transform.Position.WithX(0f);
        }

        // The pull shrinks with the distance: 0.2 off centre at a pull of 5 gives a sideways speed
        // of 1. Within 0.01 the runner is set on the middle line, which ends the approach.
        m_MoveDir.X = centred ? 0f : -x * pull;
        RotUpdate(0f);
        Move(m_MoveDir);
    }

    private Tween TweenFollowSpeed(float from, float to, float seconds) =>
        Tweens.Value(from, to, seconds, speed => View.cameraFollowSpeed = speed).WithTarget(this);
}
