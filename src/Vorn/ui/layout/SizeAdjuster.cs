namespace Vorn;

/// <summary>Keeps its rectangle the size of another, plus a margin.</summary>
public class SizeAdjuster : Behaviour
{
    [Authored] private UiRect? m_Target;
    [Authored] private Vector2 m_Offset;

    protected override void OnUpdate()
    {
        if (m_Target.IsAlive())
        {
            this.UiRect.Resize(m_Target.LocalRect.Size + m_Offset);
        }
    }
}
