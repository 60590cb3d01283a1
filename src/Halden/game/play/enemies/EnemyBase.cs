using Halden.Game;
using Ostrova.Game;
using Vorn;

/// <summary>An enemy of the battle: it marches on the castle, attacks it, and flinches and dies under the runner's bullets.</summary>
public partial class EnemyBase : Behaviour
{
    // The two looks of a boss.
    public const int DroppingBoss = 0;
    public const int RisingBoss = 1;

    private const float HpBarSeconds = 2f;

    public EnemyType enemyType;
    public int hpMax = 100;
    public int hp = 100;

    /// <summary>The damage to the castle of each attack.</summary>
    public int power = 10;

    public float speed = 1f;
    public int bossType = -1;
    public ParticleSystem atkFx;

    /// <summary>Whether every bullet that doesn't kill makes it flinch and pushes it back.</summary>
    public bool lowWeight = true;

    public FSM fsm = new();

    protected float speedUse = 1f;
    protected Animator anim { get => field ?? throw Unset.For(nameof(anim)); set; }
    protected SceneObject atkTrigger { get => field ?? throw Unset.For(nameof(atkTrigger)); set; }
    protected Collider colli { get => field ?? throw Unset.For(nameof(colli)); set; }
    protected bool getInAtkArea;

    private bool m_ActiveMe;
    private bool m_IsDead;

    // Once the castle has fallen the enemy cheers until the level ends, or until a bullet kills it.
    private bool m_HasWon;
    private Tween? m_HpBarAlphaTween;
    private bool isShowAimTip;

    public int HpMax => hpMax;

    public int HP => hp;

    private bool IsBoss => enemyType == EnemyType.Boss;

    /// <summary>True when that was the last of its hit points.</summary>
    public bool ReduceHp(int num)
    {
        hp = Math.Max(hp - num, 0);
        return hp == 0;
    }

    public void ShowHpBar()
    {
        var above = Transform.Position + (Vector3.Up * (colli.Bounds.Size.Y + (IsBoss ? 0.5f : 0.8f)));
        var onScreen = GamePlayManager.instance.cameraCtl.cameraFollow.WorldToScreenPoint(above);
        EventSystem.S.Send(EventID.OnAimEnemy, HudMark.Show, onScreen, Maths.Ratio(hp * 100f, hpMax));

        // The call has no target: the bar of a monster that has died and gone must still be hidden.
        m_HpBarAlphaTween?.Kill();
        m_HpBarAlphaTween = Tweens.Delay(HpBarSeconds, HideHpBar).OnRealTime();
    }

    public void HideHpBar() => EventSystem.S.Send(EventID.OnAimEnemy, HudMark.Hide);

    /// <summary>The enemy has come out of the ground, or down from the sky.</summary>
    public void ActiveMe()
    {
        if (IsBoss)
        {
            fsm.SetNextState(EnemyState.Ready);
        }
        else
        {
            JoinBattle();
        }
    }

    public void AimTip(int mark) => isShowAimTip = mark == HudMark.Show;

    public void InAttackArea() => CrossAttackArea(inside: true);

    public void OutAttackArea() => CrossAttackArea(inside: false);

    public void OnAtkAnimEvent() => EventSystem.S.Send(EventID.CastleReduceHp, power);

    protected override void OnWake()
    {
        anim = RequireComponent<Animator>();
        colli = RequireComponent<Collider>();
        colli.Enabled = false;
        atkTrigger = Transform.Require("AtkTrigger").SceneObject;
        speedUse = speed;
        hp = hpMax;
        EventSystem.S.Register(EventID.CastleBroken, OnCastleBroken);
        EventSystem.S.Register(EventID.BattleStart, OnBattleStart);
        BuildStates();
    }

    protected override void OnStart()
    {
        m_BodyRadius = colli.Bounds.Size.X / 2f;
        fsm.SetNextState(EnemyState.Idle, immediate: true);
    }

    protected override void OnUpdate()
    {
        fsm.Update();
        Recoil();
    }

    protected override void OnDestroy()
    {
        EventSystem.S.UnRegister(EventID.CastleBroken, OnCastleBroken);
        EventSystem.S.UnRegister(EventID.BattleStart, OnBattleStart);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Bullet || other.SceneObject.FindInChildren<BulletBall>() is not { } bullet)
        {
            return;
        }

        if (isShowAimTip)
        {
            isShowAimTip = false;
            GamePlayManager.instance.playerCtl.Spawner.readyToCheck = false;
            EventSystem.S.Send(EventID.ShowAimTip, HudMark.Hide);
        }

        bool killed = ReduceHp(bullet.power);
        ShowHpBar();
        if (killed)
        {
            colli.Enabled = false;
            fsm.SetNextState(EnemyState.Die, immediate: true);
        }
        else if (FlinchesNow())
        {
            TakeShot(bullet.Flight);
            Pursue(EnemyState.Hit, immediate: true, repeatState: true);
        }
    }

    /// <summary>Whether a bullet that doesn't kill makes it flinch.</summary>
    protected virtual bool FlinchesNow() => lowWeight;

    // The dead stay down: a cheer would stand them up again.
    private void OnCastleBroken(int key, params object[] args)
    {
        if (!m_IsDead)
        {
            m_HasWon = true;
            fsm.SetNextState(EnemyState.Win);
        }
    }

    private void OnBattleStart(int key, params object[] args) => JoinBattle();

    private void JoinBattle() => colli.Enabled = m_ActiveMe = !m_IsDead;

    private void CrossAttackArea(bool inside)
    {
        getInAtkArea = inside;
        Pursue(inside ? EnemyState.Attack : EnemyState.Idle);
    }

    // The march, the attack and the flinch. A knock-back can carry the dead or the cheering across the area's edge, which
    // mustn't set them going again.
    private void Pursue(string state, bool immediate = false, bool repeatState = false)
    {
        if (!m_IsDead && !m_HasWon)
        {
            fsm.SetNextState(state, immediate, repeatState);
        }
    }
}
