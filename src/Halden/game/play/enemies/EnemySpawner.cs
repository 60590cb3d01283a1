using Halden.Game;
using Ostrova.Game;
using Vorn;

/// <summary>Raises a level's monsters or its boss, points the aim hint at the nearest, and clears the level after the last.</summary>
public sealed class EnemySpawner : Behaviour
{
    private const int LastLevelWithAimTip = 2;
    private const float SpawnInterval = 1f;
    private const float RiseSeconds = 1f;
    private const float DropHeight = 8f;
    private const float RisenAbove = -0.1f;
    private const float ClearDelay = 3f;
    private const int SpotTries = 8;

    /// <summary>Where monsters appear, around the spawner: x across the road and y along it.</summary>
    public static readonly Rect SpawnArea = Rect.Between(new Vector2(-1.8f, -6f), new Vector2(1.8f, 8.5f));

    /// <summary>Each monster is made from one of the first two.</summary>
    public SceneObject[] monsterTemplates = [];

    /// <summary>By <see cref="bossType"/>.</summary>
    public SceneObject[] bossTemplates = [];

    public int enemyNum = 5;
    public bool isBoss;
    public int bossType;
    public int clearDimond = 100;

    /// <summary>The enemies that aren't dead yet, those still to appear included.</summary>
    public int curEnemyNum = 5;

    public float checkAimTipInterval = 0.05f;
    public bool readyToCheck;

    private readonly List<SceneObject> m_EnemyList = [];
    private readonly EventRegisterHelper m_Events = new(EventSystem.S);
    private Tween? seq;
    private float checkAimTipTimer = 0.05f;
    private bool m_CastleFell;

    protected override void OnWake()
    {
        m_Events.Register(EventID.ReadyToSpawnEnemy, OnReadyToSpawnEnemy);
        m_Events.Register(EventID.BattleStart, OnBattleStart);
        m_Events.Register(EventID.CastleBroken, OnCastleBroken);
        m_Events.Register(EventID.EnemyDie, OnEnemyDie);
    }

    protected override void OnUpdate()
    {
        if (readyToCheck && (checkAimTipTimer += Time.Delta) > checkAimTipInterval)
        {
            checkAimTipTimer = 0f;
            PointAimTip();
        }
    }

    protected override void OnDestroy() => m_Events.UnRegisterAll();

    private static float HeightOf(SceneObject enemy) => MathF.Max(Util.GetBounds(enemy).Size.Y, 0f);

    private void OnReadyToSpawnEnemy(int key, params object[] args)
    {
        curEnemyNum = isBoss ? 1 : enemyNum;
        if (isBoss)
        {
            SpawnBoss();
            return;
        }

        EventSystem.S.Send(EventID.ReloadAmo);
        seq = new Sequence().InsertCall(SpawnInterval, SpawnMonster).WithLoops(enemyNum).WithTarget(this);
    }

    private void OnBattleStart(int key, params object[] args) =>
        readyToCheck |= GamePlayManager.instance.levelNumForShow <= LastLevelWithAimTip;

    // The arrows would go on pointing at a monster that there is no longer any use in shooting.
    private void OnCastleBroken(int key, params object[] args)
    {
        m_CastleFell = true;
        seq?.Kill();
        if (readyToCheck)
        {
            readyToCheck = false;
            EventSystem.S.Send(EventID.ShowAimTip, HudMark.Hide);
        }
    }

    private void OnEnemyDie(int key, params object[] args)
    {
        m_EnemyList.Remove((SceneObject)args[0]);

        // A bullet that was in flight when the castle fell can still kill, but wins nothing.
        if (--curEnemyNum == 0 && !m_CastleFell)
        {
            GamePlayManager.instance.playerCtl.stopShoot = true;
            SlowMotion.Play(scale: 0.3f, realSeconds: 2f);
            Tweens.Delay(ClearDelay, () => EventSystem.S.Send(EventID.FinishClear, clearDimond)).OnRealTime().WithTarget(this);
        }
    }

    private void SpawnMonster()
    {
        var monster = monsterTemplates[Rng.Range(0, 2)].Copy(Transform);
        BringOn(monster, FreeSpot(WidthOf(monster)).WithY(-HeightOf(monster)), () => monster.Send(nameof(EnemyBase.ActiveMe)));
    }

    private static float WidthOf(SceneObject enemy) => enemy.RequireComponent<Collider>().Bounds.Size.X;

    // A monster that rose inside another would stay inside it until one of them walked off, so it rises clear of the others
    // when a few draws can find it room.
    private Vector3 FreeSpot(float width)
    {
        var spot = Vector3.Zero;
        for (int i = 0; i < SpotTries; i++)
        {
            spot = new Vector3(Rng.Range(SpawnArea.Min.X, SpawnArea.Max.X), 0f, Rng.Range(SpawnArea.Min.Y, SpawnArea.Max.Y));
            if (m_EnemyList.All(other => Vector3.Distance(spot, other.Transform.LocalPosition.WithY(0f)) >= (width + WidthOf(other)) / 2f))
            {
                break;
            }
        }

        return spot;
    }

    private void SpawnBoss()
    {
        var boss = bossTemplates[bossType].Copy(Transform).RequireComponent<EnemyBase>();
        float height = bossType == EnemyBase.DroppingBoss ? DropHeight : -HeightOf(boss.SceneObject);
        BringOn(boss.SceneObject, Vector3.Up * height, () =>
        {
            boss.bossType = bossType;
            boss.ActiveMe();
        });
    }

    private void BringOn(SceneObject enemy, Vector3 from, Action arrived)
    {
        enemy.Transform.LocalPosition = from;
        enemy.Transform.TweenLocalY(0f, RiseSeconds).WithEase(Ease.OutBack).OnComplete(arrived);
        m_EnemyList.Add(enemy);
    }

    private void PointAimTip()
    {
        if (m_EnemyList.MinBy(enemy => enemy.Transform.Position.Z) is not { } nearest)
        {
            return;
        }

        foreach (var other in m_EnemyList.Where(enemy => enemy != nearest))
        {
            other.SendDown(nameof(EnemyBase.AimTip), HudMark.Hide);
        }

        if (nearest.Transform.LocalPosition.Y >= RisenAbove)
        {
            var camera = GamePlayManager.instance.cameraCtl.cameraFollow;
            EventSystem.S.Send(EventID.ShowAimTip, HudMark.Show, camera.WorldToViewportPoint(nearest.Transform.GetChild(0).Position));
            nearest.SendDown(nameof(EnemyBase.AimTip), HudMark.Show);
        }
    }
}
