using Halden.Game;
using Vorn;

/// <summary>Shows the castle whole while it stands, and its smoking ruin once the monsters have broken it.</summary>
public sealed class CastleLook : Behaviour
{
    public SceneObject? whole;
    public SceneObject? ruin;

    private readonly EventRegisterHelper m_Events = new(EventSystem.S);

    protected override void OnWake()
    {
        ruin?.SetActive(false);
        m_Events.Register(EventID.CastleBroken, OnCastleBroken);
    }

    protected override void OnDestroy() => m_Events.UnRegisterAll();

    private void OnCastleBroken(int key, params object[] args)
    {
        whole?.SetActive(false);
        ruin?.SetActive(true);
    }
}
