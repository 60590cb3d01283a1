/*
 * Drives the radius of a hole in a material. FadeIn and FadeOut start a tween that changes only
 * m_Radium, and Apply copies that value to the material in each late update, after the frame's
 * ordinary updates. The callback runs when the sweep completes.
 */
namespace Vorn;

/// <summary>Covers the screen with an image by closing a round hole in it, and uncovers it by opening the hole.</summary>
public class SwitchAnimShaderEffect : Behaviour
{
    private const float ClosedRadius = -0.1f;

    [Authored] private RawImage? m_Image;
    [Authored] private Material? m_Material;
    [Authored] private float m_FadeInDuration = 1f;
    [Authored] private float m_FadeOutDuration = 1f;
    [Authored] private float m_Radium = 0.5f;

    /// <summary>
    /// Covers the screen: the hole shrinks from open to closed. FadeOut runs the same range
    /// backwards.
    /// </summary>
    public void FadeIn(Action? callback = null) => Sweep(Iris.OpenRadius, ClosedRadius, m_FadeInDuration).OnComplete(callback);

    public void FadeOut(Action? callback = null) =>
        Sweep(ClosedRadius, Iris.OpenRadius, m_FadeOutDuration).WithEase(Ease.InQuad).OnComplete(callback);

    protected override void OnWake()
    {
        m_Image ??= GetComponent<RawImage>();
        Apply();
    }

    protected override void OnLateUpdate() => Apply();

    private Tween Sweep(float from, float to, float duration)
    {
        // Set at once, so that the next Apply shows the starting radius even if the tween hasn't
        // made its first step.
        m_Radium = from;
        return Tweens.Value(from, to, duration, radius => m_Radium = radius).WithTarget(this);
    }

    private void Apply()
    {
        m_Material.IfAlive()?.SetFloat(Iris.RadiusParameter, m_Radium);
        m_Image.IfAlive()?.Material = m_Material;
    }
}
