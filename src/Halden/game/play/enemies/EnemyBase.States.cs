/*
 * Defines what an enemy does in each state of its state machine; BuildStates ties each state to
 * its enter, update and exit methods. Ready plays a boss's entrance and leads to Idle, and from
 * Idle or Hit PressOn goes on to Attack or Move, depending on getInAtkArea. Die ends in Null,
 * which has no methods. Idle, Move and Attack hold an animator bool that their exit must clear,
 * while Ready, Hit, Die and Win fire a trigger and need no clearing.
 */
using Halden.Game;
using Ostrova.Game;
using Vorn;

// The states. A subclass changes one by overriding its methods.
public partial class EnemyBase
{
    /// <summary>
    /// Tenths of the attack cycle: the effect plays from 0.4 of each cycle to its end.
    /// </summary>
    private const int AttackEffectTenth = 4;

    private float moveSpeedRandTimer = 1f;
    private float moveSpeedRandInterval = 1f;

    // The game time at the start of the frame that began the flinch.
    private double m_FlinchFrom;

    protected virtual void OnIdleEnter() => anim.SetBool("Idle", true);

    protected virtual void OnIdleUpdate()
    {
        // A null progress compares as false, so the enemy waits until the animator is in the idle
        // clip.
        if (m_ActiveMe && anim.ProgressOf("Base Layer.Idle") > 0.9f)
        {
            PressOn();
        }
    }

    protected virtual void OnIdleExit() => anim.SetBool("Idle", false);

    protected virtual void OnReadyEnter() => anim.SetTrigger("Ready");

    protected virtual void OnReadyUpdate()
    {
        if (anim.ProgressOf("Base Layer.Ready") is { } progress)
        {
            PlayEntrance(progress, GamePlayManager.instance.cameraCtl);
        }
    }

    protected virtual void OnReadyExit()
    {
    }

    protected virtual void OnMoveEnter()
    {
        anim.SetBool("Move", true);
        // It may already stand in the attack area, and then no further trigger would come to stop
        // its walk.
        if (getInAtkArea)
        {
            Pursue(EnemyState.Attack);
        }

        if (IsBoss)
        {
            anim.SetFloat("Blend", 1f);
        }
    }

    protected virtual void OnMoveUpdate()
    {
        Walk();
        if (!IsBoss)
        {
            VaryPace();
        }
    }

    protected virtual void OnMoveExit() => anim.SetBool("Move", false);

    protected virtual void OnAttackEnter() => anim.SetBool("Attack", true);

    /// <summary>
    /// Empty here: a subclass that strikes calls PlayAttackFrames from its override, with its own
    /// tenth.
    /// </summary>
    protected virtual void OnAttackUpdate()
    {
    }

    protected virtual void OnAttackExit()
    {
        anim.SetBool("Attack", false);
        // An attack can be broken off in mid-strike, and the trigger must not stay on into the
        // next state.
        atkTrigger.SetActive(false);
    }

    protected virtual void OnHitEnter()
    {
        anim.SetTrigger("Hit");
        // Entered at 10.00 s in a frame of 0.02 s, this is 9.98. The test in OnHitUpdate then
        // fails in that same frame and passes in the next, where 10.02 - 0.02 is 10.00.
        m_FlinchFrom = Time.GameSeconds - Time.Delta;
    }

    // The animator takes the trigger after the frame's updates, and until a frame of game time has passed its current state is
    // still the one being left: a walk, long past its end.
    protected virtual void OnHitUpdate()
    {
        if (Time.GameSeconds - Time.Delta > m_FlinchFrom && anim.CurrentState.NormalizedTime > 0.95f)
        {
            PressOn();
        }
    }

    protected virtual void OnHitExit()
    {
    }

    protected virtual void OnDieEnter()
    {
        // Makes MakeWay pass over it, so that the living don't queue behind a body. It is set
        // before EnemyDie is sent, so handlers find it dead.
        m_IsDead = true;
        colli.Enabled = false;
        anim.SetTrigger("Die");
        if (IsBoss)
        {
            SlowMotion.Play(scale: 0.3f, realSeconds: 2f);
        }

        EventSystem.S.Send(EventID.EnemyDie, SceneObject);
    }

    protected virtual void OnDieUpdate()
    {
        if (anim.ProgressOf("Base Layer.Die") > 0.95f)
        {
            // Leaving Die keeps this from running again for a boss, whose body stays in the scene.
            fsm.SetNextState(EnemyState.Null);
            if (!IsBoss)
            {
                SceneObject.Destroy();
            }
        }
    }

    protected virtual void OnDieExit()
    {
    }

    protected virtual void OnWinEnter() => anim.SetTrigger("Win");

    protected virtual void OnWinUpdate()
    {
    }

    protected virtual void OnWinExit()
    {
    }

    /// <summary>Switches the attack trigger on from a tenth of each attack cycle, so that it enters the castle once a cycle.</summary>
    protected void PlayAttackFrames(int strikeTenth)
    {
        if (anim.ProgressOf("Base Layer.Attack") is not { } progress)
        {
            return;
        }

        // The whole part of progress counts finished cycles, and % 10 drops it: 2.63 gives 26,
        // then 6. With strikeTenth 5 the trigger is on, with 7 still off.
        int tenth = (int)(progress * 10f) % 10;
        if (tenth >= AttackEffectTenth && !atkFx.IsPlaying)
        {
            atkFx.Play();
        }
        else if (tenth < AttackEffectTenth && atkFx.IsPlaying)
        {
            atkFx.Stop();
        }

        // Going off at the start of each cycle is what lets the trigger enter CastleCollider
        // again, which sends OnAtkAnimEvent up to the enemy.
        atkTrigger.SetActive(tenth >= strikeTenth);
    }

    private void BuildStates()
    {
        fsm = new FSM();
        fsm.AddState(EnemyState.Null, null, null, null);
        fsm.AddState(EnemyState.Idle, OnIdleEnter, OnIdleUpdate, OnIdleExit);
        fsm.AddState(EnemyState.Ready, OnReadyEnter, OnReadyUpdate, OnReadyExit);
        fsm.AddState(EnemyState.Move, OnMoveEnter, OnMoveUpdate, OnMoveExit);
        fsm.AddState(EnemyState.Attack, OnAttackEnter, OnAttackUpdate, OnAttackExit);
        fsm.AddState(EnemyState.Hit, OnHitEnter, OnHitUpdate, OnHitExit);
        fsm.AddState(EnemyState.Die, OnDieEnter, OnDieUpdate, OnDieExit);
        fsm.AddState(EnemyState.Win, OnWinEnter, OnWinUpdate, OnWinExit);
    }

    private void PressOn() => Pursue(getInAtkArea ? EnemyState.Attack : EnemyState.Move);

    // The pace changes only at the very end of a stride, where the walk and the run meet.
    private void VaryPace()
    {
        moveSpeedRandTimer += Time.Delta;
        // A normalized time of 3.985 gives 398, then 98, which passes; 3.5 gives 50 and waits.
        if (moveSpeedRandTimer > moveSpeedRandInterval && (int)(anim.CurrentState.NormalizedTime * 100f) % 100 > 96)
        {
            moveSpeedRandTimer = 0f;
            // The next change is due after 0.5 to 2 seconds, and then waits for the end of a
            // stride.
            moveSpeedRandInterval = 1f + Rng.Range(-0.5f, 1f);
            // A draw of 1.2 is cut to 1, a full run. A draw of 0.3 keeps the blend at 0.3, but the
            // speed doesn't fall below half.
            float blend = Maths.Clamp01(Rng.Range(0f, 1.5f));
            speedUse = speed * MathF.Max(blend, 0.5f);
            anim.SetFloat("Blend", blend);
        }
    }

    private void PlayEntrance(float progress, CameraCtl view)
    {
        if (progress > 0.98f)
        {
            EventSystem.S.Send(EventID.ReloadAmo);
            view.GetInScore2(false);
            // Kill comes first: the new tween has the same target and would be stopped with the
            // old ones.
            Tweens.Kill(view.cameraFollow);
            view.TweenFieldOfView(30f, 1f).WithEase(Ease.OutSine);
            fsm.SetNextState(EnemyState.Idle);
        }

        if (bossType == RisingBoss && progress > 0.4f && !atkFx.IsPlaying)
        {
            view.DoShake(1f);
        }

        if (bossType == DroppingBoss && progress > 0.65f && !atkFx.IsPlaying)
        {
            view.DoShake(1f);
            atkFx.Play();
        }

        // The test of Time.Scale keeps a slowdown from being started on top of one that is still
        // running.
        if (progress is > 0.7f and < 0.95f && Time.Scale == 1f)
        {
            SlowMotion.Play(scale: 0.5f, realSeconds: 0.5f);
        }

        if (progress > 0.8f && atkFx.IsPlaying)
        {
            atkFx.Stop();
        }
    }
}
