/*
 * Runs the battle as the Shooter state. OnFinish3Enter stops and turns the runner, then has the
 * enemies called; OnFinish3Update does nothing until canAim is set. From then on two timers pace a
 * held pointer: Aim finds the direction, ReduceBullet takes the price from Game.curScore, and Fire
 * sends a pooled bullet. The score is thus the ammunition, and BulletPanel opens once it is spent
 * and no bullet is in flight.
 */
using Halden.Game;
using Vorn;

// The battle: hold to aim and fire, one point of the score a shot.
public sealed partial class PlayerCtl
{
    private const float AimRange = 100f;
    private const float TurnSeconds = 0.3f;

    private static readonly Vector3 s_TurnedRound = new(0f, 180f, 0f);

    public float shootTimer = 0.2f;
    public float shootInterval = 0.2f;
    public float aimInterval = 0.03f;
    public float aimTimer = 0.03f;
    public SceneObject bullet;
    public Transform bulletPos;
    public ParticleSystem shootFx;

    /// <summary>The main panel sets it while the aim mark shows.</summary>
    public bool canAim;

    /// <summary>The number of bullets in flight.</summary>
    public int exitBulletInScene;

    /// <summary>The last enemy is dead.</summary>
    public bool stopShoot;

    /// <summary>The level's spawner, which every level that reaches the battle has.</summary>
    public EnemySpawner Spawner => scoreSpawner?.enemySpawner ?? throw new InvalidOperationException("The level has no ScoreSpawner.");

    /// <summary>Pays for a shot. True when there was nothing left to pay with.</summary>
    public bool ReduceBullet()
    {
        // Read before the subtraction, so the last point still buys a shot: a score of 1 drops to
        // 0 and gives false, and only the next call gives true.
        bool empty = Game.curScore <= 0;
        Game.curScore = Math.Max(Game.curScore - 1, 0);
        EventSystem.S.Send(EventID.OnAddAssItem, 0);
        return empty;
    }

    private void OnFinish3Enter()
    {
        m_IsClick = false;
        // Starts full, so that the first aim can already fire.
        shootTimer = shootInterval;
        Game.m_Pool.AddPool(bullet);
        m_Anim.Speed = 1f;
        m_Anim.SetTrigger("InShoot");
        View.cameraFollowSpeed = 1f;
        m_MoveDir = Vector3.Zero;
        StraightenBody();
        body.Transform.TweenLocalRotation(s_TurnedRound, TurnSeconds);
        Tweens.Delay(Spawner.isBoss ? 0.2f : 0f, CallTheEnemies).OnRealTime().WithTarget(this);
    }

    private void CallTheEnemies()
    {
        EventSystem.S.Send(EventID.ReadyToSpawnEnemy);
        if (!Spawner.isBoss)
        {
            View.GetInScore2(false);
            return;
        }

        View.GetInScore(false);
        new Sequence()
            .Append(View.TweenFieldOfView(15f, Spawner.bossType == EnemyBase.RisingBoss ? 1.5f : 2.8f).WithEase(Ease.OutSine))
            .Append(View.TweenFieldOfView(18f, 0.2f).WithEase(Ease.OutFlash))
            .WithTarget(View.cameraFollow);
    }

    private void OnFinish3Update()
    {
        if (!canAim || isEnd || stopShoot)
        {
            return;
        }

        aimTimer += Time.Delta;
        shootTimer += Time.Delta;
        if (!Pointer.IsHeld || aimTimer <= aimInterval)
        {
            return;
        }

        // With an aimInterval of 0.03 and 60 frames a second, this is reached every second frame
        // (0.033). A shot leaves only on such a frame.
        aimTimer = 0f;
        var direction = Aim();
        if (shootTimer <= shootInterval)
        {
            return;
        }

        if (!ReduceBullet())
        {
            Fire(direction);
        }
        else if (exitBulletInScene <= 0)
        {
            // Stopping the clock also holds aimTimer at the 0 set above, so the panel isn't opened
            // again on the next frame.
            exitBulletInScene = 0;
            Time.Scale = 0f;
            UIMgr.S.OpenPanel(UIID.BulletPanel);
        }
    }

    private void OnFinish3Exit()
    {
    }

    private Vector3 Aim()
    {
        var ray = View.cameraFollow.ScreenPointToRay(Pointer.Position);
        // Enemies are tried before the road, so one is hit even where the road lies nearer to the
        // camera.
        var onEnemy = Physics.Raycast(ray, AimRange, LayerMask.Of(Layers.Enemy));
        onEnemy?.Collider.SceneObject.FindInParents<EnemyBase>()?.ShowHpBar();
        var hit = onEnemy ?? Physics.Raycast(ray, AimRange, LayerMask.Of(Layers.Road));
        // The camera and bulletPos stand apart, so the shot is aimed from bulletPos at the point
        // that was hit.
        return hit is { Point: var point } ? (point - bulletPos.Position).Normalized : ray.Direction;
    }

    private void Fire(Vector3 direction)
    {
        if (Game.m_Pool.Instantiate(bullet, addToPoolIfMissing: true) is not { } shot)
        {
            return;
        }

        exitBulletInScene++;
        shot.Transform.Position = bulletPos.Position;
        shot.SetActive(true);
        shot.RequireComponent<BulletBall>().DoFly(direction);
        shootFx.Play();
        shootTimer = 0f;
        m_Anim.SetTrigger("DoShoot");
        CustomExtensions.DoBuzz(GamePlayManager.TapBuzzMilliseconds);
    }
}
