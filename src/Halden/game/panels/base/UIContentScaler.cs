namespace Halden.Game;

/// <summary>Grows a rectangle that was laid out for a 9:16 screen when the screen is taller than that.</summary>
public sealed class UIContentScaler : Behaviour
{
    private const float m_DefaultRatio = 9f / 16f;

    /// <summary>Whether an only child is scaled along.</summary>
    public bool scaleSubRoot = true;

    /// <summary>Whether the width stays as it is.</summary>
    public bool lockX;

    private Vector2 m_OriginSize;
    private int m_LastHeight;

    protected override void OnWake() => m_OriginSize = RequireComponent<UiRect>().SizeDelta;

    protected override void OnUpdate()
    {
        if (m_LastHeight == Screen.Height)
        {
            return;
        }

        m_LastHeight = Screen.Height;
        float growth = m_DefaultRatio / (Screen.Size.X / Screen.Size.Y);
        RequireComponent<UiRect>().SizeDelta = m_OriginSize * new Vector2(lockX ? 1f : growth, growth);
        if (scaleSubRoot && Transform.ChildCount == 1)
        {
            Transform.GetChild(0).LocalScale = new Vector3(growth);
        }
    }
}
