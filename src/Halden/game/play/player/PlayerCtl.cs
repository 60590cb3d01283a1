/*
 * Ties the runner to the level. OnEnable builds the state machine, finds the parts and registers
 * for events; OnStart relies on that to request Idle and to set the first score and skins;
 * OnUpdate then runs the current state. Triggers seldom act by themselves: they mostly request a
 * state through Request, which refuses everything after death. The score lives in two counters
 * that change together but can drift apart, curAssNum with an upper limit and Game.curScore
 * without one.
 */
using System.Collections;
using Halden.Game;
using Ostrova.Game;
using Vorn;

/// <summary>The runner. This file holds its set-up, its triggers and its score; the others hold its states and its looks.</summary>
public sealed partial class PlayerCtl : Behaviour
{
    /// <summary>The <see cref="versionNum"/> of the finish that leads to the battle; any other runs into a pile of blocks.</summary>
    public const int ShooterFinish = 1;

    /// <summary>
    /// Above 0 because OnUpdate advances the clock only once it is positive, and Steer takes a
    /// positive clock to mean that the run is on. Starting at 0, it would stand still.
    /// </summary>
    private const float RunClockStart = 0.1f;
    private const float GroundHeight = -0.0323f;

    public SceneObject body;
    public SceneObject cameraOrient;
    public ColorKind playerColorKind;
    public FSM playerFSM = new();
    public ScoreSpawner? scoreSpawner;

    /// <summary>How far the butt has grown, from 0 to <see cref="maxAssNeedNum"/>.</summary>
    public int curAssNum;

    public int maxAssNeedNum = 4;
    public int curGetDimondNum;

    /// <summary>The run clock, in seconds; 0 before the run.</summary>
    public float rankTime;

    /// <summary>The level is won or lost.</summary>
    public bool isEnd;

    public int versionNum = ShooterFinish;

    // One entry for each colour.
    public ParticleSystem[] doorFx = [];
    public ParticleSystem[] itemFx = [];
    public ParticleSystem[] itemFx1 = [];
    public ParticleSystem[] itemFx2 = [];
    public SceneObject[] footFx = [];
    public SceneObject[] assFx = [];

    public ParticleSystem wallFx;
    public ParticleSystem clothFx;
    public ParticleSystem smokeFx;
    public ParticleSystem speedLineFx;
    public Transform itemFxMovePos;
    public Transform itemFxJumpPos;
    public Transform[] footFxPos = [];
    public Transform waterTrans;

    /// <summary>
    /// Throws when it is read before OnEnable has set it, instead of handing out null.
    /// </summary>
    private Animator m_Anim { get => field ?? throw Unset.For(nameof(m_Anim)); set; }
    private CharacterController m_CC { get => field ?? throw Unset.For(nameof(m_CC)); set; }
    private Vector3 waterOffset;
    /// <summary>
    /// Once this is set, Request ignores further states and OnTriggerEnter returns at once.
    /// </summary>
    private bool m_DeathRequested;

    private static GamePlayManager Game => GamePlayManager.instance;

    private static CameraCtl View => Game.cameraCtl;

    /// <summary>Grows the butt and the score. False once the butt is full.</summary>
    public bool AddAssNum(int n)
    {
        // The step that fills the butt already counts as no room: with a limit of 4, going from 2
        // to 3 gives true and from 3 to 4 gives false.
        bool hadRoom = curAssNum + n < maxAssNeedNum;
        curAssNum = Math.Clamp(curAssNum + n, 0, maxAssNeedNum);
        // Grows by the whole n even when the butt is full. From 0 and with a limit of 4, adding 6
        // makes the butt 4 and the score 6; taking 3 away then leaves 1 and 3.
        Game.curScore += n;
        EventSystem.S.Send(EventID.OnAddAssItem, 1);
        ShowAssNum();
        EventSystem.S.Send(EventID.OnToastShow, "+" + n, true);
        return hadRoom;
    }

    /// <summary>Shrinks the butt and the score, neither below 0.</summary>
    public bool ReduceAssNum(int n)
    {
        curAssNum = Math.Clamp(curAssNum - n, 0, maxAssNeedNum);
        Game.curScore = Math.Max(Game.curScore - n, 0);
        EventSystem.S.Send(EventID.OnAddAssItem, 0);
        EventSystem.S.Send(EventID.OnToastShow, "-" + n, false);
        ShowAssNum();
        return true;
    }

    /// <summary>Slows the game down for some seconds of real time.</summary>
    public IEnumerator BulletTime(float seconds, float scale)
    {
        Time.Scale = scale;
        // Waits in real seconds, as a scale of 0.2 would otherwise make the wait five times as
        // long.
        yield return Wait.RealSeconds(seconds);
        Time.Scale = 1f;
    }

    protected override void OnEnable()
    {
        BuildStates();
        UpdateColorShow();
        body = Transform.Require("Body").SceneObject;
        cameraOrient = Transform.Require("CameraOrient").SceneObject;
        // Stays null in a level without the tag. DoShoot then gives no power, and Spawner throws.
        scoreSpawner = Scenes.FindWithTag(Tags.ScoreSpawner)?.GetComponent<ScoreSpawner>();
        m_CC = RequireComponent<CharacterController>();
        m_Anim = body.RequireComponent<Animator>();
        if (Game.IsAlive())
        {
            JoinLevel();
        }

        EventSystem.S.Register(EventID.OnStartGame, OnStartGame);
        EventSystem.S.Register(EventID.CastleBroken, OnCastleBroken);
        EventSystem.S.Register(EventID.FinishClear, OnFinishClear);
    }

    protected override void OnStart()
    {
        waterOffset = waterTrans.Position - Transform.Position;
        Request(PlayerState.Idle);
        ShowAssNum();
        Game.curScore = curAssNum;
        (equipId, headId) = (Game.curEquipId, Game.curHeadId);
        Equip(equipId, SkinKind.Equip);
        Equip(headId, SkinKind.Head);
        EventSystem.S.Send(EventID.OnAddAssItem, 0);
        EventSystem.S.Send(EventID.ChangeAssUIShow);
    }

    protected override void OnUpdate()
    {
        playerFSM.Update();
        if (rankTime > 0f && !isEnd)
        {
            rankTime += Time.Delta;
        }

        // The water follows the runner along and down, but doesn't rise with a jump.
        var (water, wanted) = (waterTrans.Position, Transform.Position + waterOffset);
        // X stays put while the runner steers, and Y can only fall. With the water at -2, a jump
        // that wants -1 leaves it there, while a drop that wants -3 takes it down to -3 for good.
        waterTrans.Position = new Vector3(water.X, MathF.Min(water.Y, wanted.Y), wanted.Z);
    }

    protected override void OnDestroy()
    {
        // Each event registered in OnEnable needs its line here, or the event system would keep a
        // handler of a destroyed runner.
        EventSystem.S.UnRegister(EventID.OnStartGame, OnStartGame);
        EventSystem.S.UnRegister(EventID.CastleBroken, OnCastleBroken);
        EventSystem.S.UnRegister(EventID.FinishClear, OnFinishClear);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DeathRequested)
        {
            return;
        }

        switch (other.Tag)
        {
            case Tags.Jump: Request(PlayerState.Jump); break;
            case Tags.BrickWall: MeetWall(other); break;
            case Tags.Door: PassDoor(other.RequireComponent<Door>()); break;
            case Tags.Block: HitBlock(); break;
            // The floor matters only while bouncing, where touching it brings back the normal run;
            // in other states this trigger does nothing.
            case Tags.Floor when playerFSM.currName == PlayerState.JumpMove: Request(PlayerState.Move); break;
            case Tags.Finish: CrossFinishLine(other); break;
            case Tags.ScoreJump: Request(PlayerState.Shooter); break;
            case Tags.Respawn when versionNum != ShooterFinish && !isEnd: LeaveScorePile(other); break;
            case Tags.Score when !isEnd: HitScoreBlock(other); break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The battle begins on leaving the finish trigger; entering it calls CrossFinishLine.
        // Request itself refuses this after death, so no check is needed here.
        if (other.Tag == Tags.Finish && versionNum == ShooterFinish)
        {
            Request(PlayerState.Shooter);
        }
    }

    /// <summary>An animation event that needs no answer.</summary>
#pragma warning disable IDE0051 // A clip sends it by name.
    private void OnHandBeat()
    {
    }
#pragma warning restore IDE0051

    private void BuildStates()
    {
        // Starts from an empty machine, so that enabling the runner again doesn't add the same
        // names twice.
        playerFSM = new FSM();
        playerFSM.AddState(PlayerState.Null, null, null, null);
        playerFSM.AddState(PlayerState.Idle, OnIdleEnter, OnIdleUpdate, OnIdleExit);
        playerFSM.AddState(PlayerState.Ready, OnReadyEnter, OnReadyUpdate, OnReadyExit);
        playerFSM.AddState(PlayerState.Move, OnMoveEnter, OnMoveUpdate, OnMoveExit);
        playerFSM.AddState(PlayerState.Jump, OnJumpEnter, OnJumpUpdate, OnJumpExit);
        playerFSM.AddState(PlayerState.JumpMove, OnJumpMoveEnter, OnJumpMoveUpdate, OnJumpMoveExit);
        playerFSM.AddState(PlayerState.Finish, OnFinishEnter, OnFinishUpdate, OnFinishExit);
        playerFSM.AddState(PlayerState.Shooter, OnFinish3Enter, OnFinish3Update, OnFinish3Exit);
        playerFSM.AddState(PlayerState.Attack, OnAttackEnter, OnAttackUpdate, OnAttackExit);
        playerFSM.AddState(PlayerState.Die, OnDieEnter, OnDieUpdate, OnDieExit);
        playerFSM.AddState(PlayerState.Score, OnScoreEnter2, OnScoreUpdate2, OnScoreExit2);
    }

    private void JoinLevel()
    {
        // Keeps the known camera while it is alive, and otherwise looks for the CameraCtl above
        // the main camera.
        Game.cameraCtl = View.IfAlive() ?? Camera.Main?.SceneObject.FindInParents<CameraCtl>()
            ?? throw new InvalidOperationException("The level has no main camera under a CameraCtl.");
        View.targetFollow = Transform;
        View.targetRot = cameraOrient.Transform;
        Game.playerCtl = this;
        foreach (var effect in footFx.Concat(assFx))
        {
            Game.m_Pool.AddPool(effect);
        }
    }

    // Only the last request of a frame counts, so nothing may follow the one for death.
    private void Request(string state)
    {
        if (!m_DeathRequested)
        {
            // Set with the request, not when Die begins, so a wall touched later in the same frame
            // can't replace death with Attack.
            m_DeathRequested = state == PlayerState.Die;
            playerFSM.SetNextState(state);
        }
    }

    private void OnStartGame(int key, params object[] args)
    {
        playerFSM.SetNextState(PlayerState.Ready, immediate: true);
        rankTime = RunClockStart;
        foreach (var sheet in waterTrans)
        {
            // Only the effects for the feet and the butt are pooled; the door effects are played
            // in place.
            sheet.GetComponent<WaterRandWave>()?.speed *= 2f;
        }
    }

    private void MeetWall(Collider wall)
    {
        // Switched off first, so that the same wall can't trigger a second attack.
        wall.Enabled = false;
        Request(PlayerState.Attack);
        // May follow the request, which only queues Attack for the machine to enter later.
        tempAttackObj = wall.SceneObject;
    }

    private void PassDoor(Door door)
    {
        Game.DoContinueBuzz();
        // The colour's number is the index, so doorFx needs an entry for each door colour in the
        // level.
        doorFx[(int)door.doorColorKind].Play();
        SetColorKind(door.doorColorKind);
        EventSystem.S.Send(EventID.ChangeAssUIShow);
    }

    private void HitBlock()
    {
        if (playerFSM.currName == PlayerState.JumpMove)
        {
            // A bouncing runner can be in the air, so it is put on the ground before it dies.
            Transform.Position = Transform.Position.WithY(GroundHeight);
        }

        isDieBlock = true;
        Request(PlayerState.Die);
    }
}
