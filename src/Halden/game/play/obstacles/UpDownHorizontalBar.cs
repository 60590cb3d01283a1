using Vorn;

/// <summary>A bar that its animator lifts and drops, once the run has begun.</summary>
public sealed class UpDownHorizontalBar : ItemBase
{
    private Animator m_Anim { get => field ?? throw Unset.For(nameof(m_Anim)); set; }

    protected override void OnWake()
    {
        base.OnWake();
        m_Anim = RequireComponent<Animator>();
        m_Anim.Enabled = false;
        startCallBack += () => m_Anim.Enabled = true;
    }
}
