/// <summary>A coloured ball: it feeds a runner of its colour and costs any other.</summary>
public sealed class ItemBall : ItemBase
{
    /// <summary>
    /// The glide slows as it closes in and may not land exactly on the target, so being this near
    /// counts as arrival.
    /// </summary>
    private const float ArrivedWithin = 0.1f;

    public ColorKind itemColorKind;
    public bool flyToPlayer;
    public Transform? followTrans;
    public float flySpeed = 10f;

    public void SetColorKind(ColorKind kind, Material material)
    {
        itemColorKind = kind;
        UpdateColorShow(material);
    }

    public void UpdateColorShow(Material material) => SceneObject.FindInChildren<Renderer>()?.Material = material;

    public void FlyToPlayer(Transform target) => (followTrans, flyToPlayer) = (target, true);

    protected override void OnUpdate()
    {
        // Keeps the passing check going, even for a ball in flight.
        base.OnUpdate();
        if (!flyToPlayer || !followTrans.IsAlive())
        {
            return;
        }

        // Covers a share of what is left: at 60 frames a second and a flySpeed of 10, a sixth of
        // the gap each frame.
        Transform.Position = Maths.Lerp(Transform.Position, followTrans.Position, Time.Delta * flySpeed);
        if (Vector3.Distance(Transform.Position, followTrans.Position) < ArrivedWithin)
        {
            flyToPlayer = false;
            SceneObject.SetActive(false);
        }
    }
}
