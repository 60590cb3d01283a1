using Halden.Game;
using Vorn;

/// <summary>A thing on the road. Its motion begins with the run, and it fades away once the runner is past.</summary>
public class ItemBase : Behaviour
{
    private const float PassedBy = 0.3f;

    public bool isWaitForStartGame;

    /// <summary>Whether it fades away once passed.</summary>
    public bool shouldMiss = true;

    /// <summary>Whether it is deadly, and so must stop triggering once passed.</summary>
    public bool isBlock;

    /// <summary>The run has begun; set only with <see cref="isWaitForStartGame"/>.</summary>
    protected bool start;

    /// <summary>The motions that begin with the run.</summary>
    protected Action? startCallBack;

    private readonly List<Renderer> m_MeshRenderers = [];
    private SceneObject m_ShowObjs { get => field ?? throw Unset.For(nameof(m_ShowObjs)); set; }
    private bool m_IsPass;

    [Authored]
    private float m_FadeTime = 0.3f;

    public IReadOnlyList<Renderer> MeshRenderers => m_MeshRenderers;

    public SceneObject ShowObj => m_ShowObjs;

    public float FadeTime => m_FadeTime;

    public virtual void SetIsPass()
    {
        if (isBlock)
        {
            SceneObject.FindAllInChildren<Collider>().FindAll(collider => collider.IsTrigger).ForEach(trigger => trigger.Enabled = false);
        }

        m_MeshRenderers.ForEach(renderer => renderer.CastsShadows = false);
        Tweens.Value(1f, 0f, m_FadeTime, SetAlpha).WithEase(Ease.Linear).WithTarget(this).OnComplete(m_ShowObjs.Destroy);
    }

    protected override void OnWake()
    {
        m_ShowObjs = SceneObject;
        CollectRenderers();
        EventSystem.S.Register(EventID.OnStartGame, OnStartGame);
    }

    protected override void OnDestroy() => EventSystem.S.UnRegister(EventID.OnStartGame, OnStartGame);

    protected override void OnUpdate()
    {
        if (shouldMiss && !m_IsPass
            && GamePlayManager.instanceIfAny?.playerCtl.IfAlive()?.Transform.Position.Z - Transform.Position.Z > PassedBy)
        {
            SetIsPass();
            m_IsPass = true;
        }
    }

    private void OnStartGame(int key, params object[] args)
    {
        start = isWaitForStartGame;
        startCallBack?.Invoke();
    }

    private void CollectRenderers()
    {
        m_MeshRenderers.Clear();
        m_ShowObjs.FindAllInChildren(m_MeshRenderers);
    }

    private void SetAlpha(float alpha)
    {
        CollectRenderers();
        foreach (var renderer in m_MeshRenderers)
        {
            for (int i = 0; i < renderer.Materials.Length; i++)
            {
                renderer.GetOwnMaterial(i).SetFloat(Material.AlphaParameter, alpha);
            }
        }
    }
}
