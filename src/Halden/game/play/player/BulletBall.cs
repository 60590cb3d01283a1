using System.Collections;

/// <summary>A pooled shot in the runner's colour, which grows as it flies.</summary>
public sealed class BulletBall : Behaviour
{
    private const float FlightSeconds = 2f;
    private const float BurstSeconds = 0.5f;
    private const float GrowthPerSecond = 5f;

    public float speed = 10f;
    public int power = 10;
    public Collider colli;
    public Renderer render;

    // One entry for each colour.
    public ParticleSystem[] fx = [];
    public SceneObject[] trail = [];
    public Material[] mats = [];

    private int index;
    private Vector3 flyDir;
    private bool canFly;

    /// <summary>Which way it flies, in the world, or nothing for a ball that was never sent off.</summary>
    public Vector3 Flight => canFly ? Transform.TransformDirection(flyDir) : Vector3.Zero;

    public void DoFly(Vector3 direction) => (flyDir, canFly) = (direction, true);

    protected override void OnEnable()
    {
        index = (int)GamePlayManager.instance.playerCtl.playerColorKind;
        render.Material = mats[index];
        render.Enabled = true;
        colli.Enabled = true;
        trail[index].SetActive(true);
        StartRoutine(WaitToDes(FlightSeconds));
    }

    protected override void OnUpdate()
    {
        if (canFly)
        {
            Transform.Translate(flyDir * Time.Delta * speed);
            Transform.LocalScale += Vector3.One * Time.Delta * GrowthPerSecond;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Monster or Tags.Floor)
        {
            colli.Enabled = false;
            render.Enabled = false;
            fx[index].Play();
            trail[index].SetActive(false);
            StartRoutine(WaitToDes(BurstSeconds));
        }
    }

    protected override void OnDisable()
    {
        // The pool also switches off the copies that it makes, and those were never counted.
        if (canFly)
        {
            GamePlayManager.instance.playerCtl.exitBulletInScene--;
        }

        canFly = false;
        render.Enabled = false;
    }

    private IEnumerator WaitToDes(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GamePlayManager.instance.m_Pool.Destroy(SceneObject);
    }
}
