/*
 * Spends the runner's power on the pile, one power and one point of score for each block. DoShoot
 * sets the budget and has to run before the first block, since at power 0 the first hit ends the
 * run. OnTriggerEnter passes blocks to HitScoreBlock and the Respawn trigger to LeaveScorePile;
 * both finish through GetDes, as a loss or as a win.
 */
using Vorn;

// The other finish, which no shipped level uses: the runner breaks through a pile of blocks until its power is spent.
public sealed partial class PlayerCtl
{
    private const float BlockBlastForce = 600f;
    private const float BlockBlastRadius = 3f;

    public float FlyDownSpeed = 4.5f;
    public int maxPower;
    public int power;

    private Tween? tween1;
    private Tween? tween2;
    private Tween? tween3;

    /// <summary>Ends the run through the pile.</summary>
    public void GetDes(bool isWin)
    {
        m_Anim.Speed = 1f;
        speedLineFx.Stop();
        GetFinish = false;
        // Until they are done, tween1 and tween2 go on writing m_MoveDir, so they must not outlive
        // the run. They are null unless OnJumpToFinishEnter has run.
        tween1?.Kill();
        tween2?.Kill();
        tween3?.Kill();
        View.cameraFollowSpeed = isWin ? 2f : 3f;
        View.GetInEnd();
        m_Anim.SetBool("Finish", true);
        body.Transform.LocalEulerAngles = s_TurnedRound;
        StartRoutine(WaitToShowWin(0f));
    }

    /// <summary>Gives the runner the power to break a share of the pile.</summary>
    public void DoShoot(float p)
    {
        // Rounds down: a sumNum of 25 and a p of 0.5 give 12. Without a spawner the power is 0.
        power = maxPower = (int)((scoreSpawner?.sumNum ?? 0) * p);
        Log.e("击碎{0}个", power);
    }

    private void HitScoreBlock(Collider block)
    {
        // Counted before the test, so a power of 2 shatters two blocks (at 1 and at 0), and the
        // third, at -1, ends the run.
        power--;
        CustomExtensions.DoBuzz(GamePlayManager.TapBuzzMilliseconds);
        ReduceAssNum(1);
        if (power >= 0)
        {
            Shatter(block);
        }
        else if (power == -1)
        {
            isEnd = true;
            block.Enabled = false;
            block.SceneObject.GetComponents<BoxCollider>()[1].Enabled = true;
            SetPickingUp(true);
            View.cameraFollowSpeed = 2f;
            GetDes(isWin: false);
        }
    }

    private void Shatter(Collider block)
    {
        block.Enabled = false;
        block.SceneObject.FindAllInChildren<MeshRenderer>().ForEach(piece => piece.Enabled = true);
        block.Transform.GetChild(0).SceneObject.SetActive(false);
        foreach (var piece in block.SceneObject.FindAllInChildren<RigidBody>())
        {
            var scatter = Rng.InsideUnitCircle() * 2f;
            piece.IsKinematic = false;
            // The blast starts below the body and up to 2 units to the side, so the pieces scatter
            // differently each time.
            piece.AddExplosionForce(BlockBlastForce, body.Transform.Position + new Vector3(scatter.X, -2f, scatter.Y), BlockBlastRadius);
        }

        block.SceneObject.DestroyAfter(1f);
    }

    private void LeaveScorePile(Collider end)
    {
        TryEnd("success");
        Game.DoContinueBuzz();
        end.Enabled = false;
        GetFinish = true;
        GetDes(isWin: true);
    }

    private void SetPickingUp(bool on) => body.FindInChildren<SphereCollider>()?.Enabled = on;

    // The state below leads into the pile in another way, and the state machine doesn't list it.
#pragma warning disable IDE0051 // Kept with the tweens that it sets and that GetDes kills.
    private void OnJumpToFinishEnter()
    {
        m_Anim.SetBool("Jump2", true);
        View.GetInScore(false);
        Launch(Vector3.Forward * 8f, jumpHeight / 2f);
        // Reads the upward speed that Launch has just set, so it has to come after it.
        tween1 = Tweens.Value(m_MoveDir.Y, -FlyDownSpeed, 2.5f, y => m_MoveDir.Y = y).WithTarget(this);
        tween2 = Tweens.Value(m_MoveDir.Z, 0f, 2f, z => m_MoveDir.Z = z).WithTarget(this);
        tween3 = TweenFollowSpeed(2f, 40f, 2f);
    }

    private void OnJumpToFinishUpdate()
    {
        Move(m_MoveDir);
        if (GetFinish)
        {
            GetDes(isWin: true);
        }
    }
#pragma warning restore IDE0051
}
