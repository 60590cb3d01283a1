namespace Vorn;

/// <summary>Sizes an orthographic camera, once, for the screen that the game runs on.</summary>
public class CameraSizeAdjuster : Behaviour
{
    [Authored] private Vector2 m_ReferenceResolution;
    [Authored] private MatchMode m_MatchMode = MatchMode.Height;

    // Grows the view until the other side of the reference fits as well.
    [Authored] private bool m_NeedFit = true;
    [Authored] private float m_ReferencePixelsPerUnit = 100f;
    [Authored] private Camera? m_Camera;

    public enum MatchMode
    {
        Width = 0,
        Height = 1,
    }

    protected override void OnWake()
    {
        // Heights of the view, in reference pixels.
        (float matched, float fitted) = m_MatchMode == MatchMode.Height
            ? (m_ReferenceResolution.Y, m_ReferenceResolution.X * Screen.Height / Screen.Width)
            : (Screen.Height, m_ReferenceResolution.Y);
        float size = Maths.Ratio(m_NeedFit ? MathF.Max(matched, fitted) : matched, 2f * m_ReferencePixelsPerUnit);
        if (size > 0f)
        {
            (m_Camera ??= RequireComponent<Camera>()).OrthographicSize = size;
        }
    }
}
