/*
 * Moves its own object to follow a target, and sets the orthographic size of a gameplay camera.
 * OnSingletonInit records the starting pose and size, which ResetCam, AdjustCamSize and SmoothCam
 * work from, so it has to run before them. Shakes are handed to Shaker.global, which moves its own
 * object; this class starts, fades and releases them.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Makes an orthographic gameplay camera follow, shake and zoom. The levels use <see cref="CameraCtl"/> instead.</summary>
public sealed class GameCamMgr : TMonoSingleton<GameCamMgr>
{
    private const float DESIGN_RATIO = 1.778f;

    [Authored] private Camera m_Cam;
    [Authored] private Vector3 m_Offset = new(0f, 0.5f, -2f);
    [Authored] private Transform? m_TrsCamTarget;
    [Authored] private float m_SmoothSpeed = 100f;
    [Authored] private bool m_OpenFollow;

    private Shaker? m_Shaker;
    private Shake? m_ShakeInstance;
    private Vector3 m_OriginPos;
    private Vector3 m_OriginRotate;
    private float m_BaseSize;

    public Camera gameplayCamera => m_Cam;

    public Vector3 camPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override void OnSingletonInit()
    {
        m_OriginPos = Transform.Position;
        m_OriginRotate = Transform.EulerAngles;
        m_Shaker = SceneObject.FindInChildren<Shaker>();
        m_BaseSize = m_Cam?.OrthographicSize ?? 0f;
        Log.i("InitCameraMgr");
    }

    /// <summary>On a screen that is longer than the design's, zooms out so that the same width stays in view.</summary>
    public void AdjustCamSize()
    {
        float ratio = Screen.Size.Y / Screen.Size.X;
        if (ratio > DESIGN_RATIO)
        {
            // Half the visible width is the size divided by the ratio. With a base size of 5 and a
            // ratio of 2, the size becomes 5.62, and 5.62 / 2 equals the design's 5 / 1.778.
            m_Cam.OrthographicSize = ratio / DESIGN_RATIO * m_BaseSize;
        }
    }

    /// <summary>The part of the world that the camera shows.</summary>
    public Rect GetScreenRect()
    {
        var half = new Vector2(m_Cam.Aspect, 1f) * m_Cam.OrthographicSize;
        return Rect.Between(m_Cam.Transform.Position.XY - half, m_Cam.Transform.Position.XY + half);
    }

    /// <summary>
    /// Leaves size and shakes alone. While following is on, the next late update pulls the object
    /// away again.
    /// </summary>
    public void ResetCam() => (Transform.Position, Transform.EulerAngles) = (m_OriginPos, m_OriginRotate);

    public void SetFollowState(bool state) => m_OpenFollow = state;

    public void SetTargeter(Transform? target) => m_TrsCamTarget = target;

    public void AddCamTarget(Transform? target) => SetTargeter(target);

    /// <summary>Starts the sustained shake or, when it exists, scales its first magnitude and roughness by these.</summary>
    public void StartShakeCam(float magn, float rough, float fadeInTime)
    {
        // Scales replace each other but multiply the first values: a start at magnitude 2, then a
        // call with 3, shakes at 6.
        if (m_ShakeInstance == null)
        {
            m_ShakeInstance = Shaker.global?.Add(magn, rough);
            m_ShakeInstance?.isKept = true;
        }
        else
        {
            (m_ShakeInstance.magnitudeScale, m_ShakeInstance.roughnessScale) = (magn, rough);
        }

        m_ShakeInstance?.FadeIn(fadeInTime);
    }

    public void StopShakeCam(float fadeOutTime) => m_ShakeInstance?.FadeOut(fadeOutTime);

    /// <summary>
    /// Only lets go of the shake. Fade it out with StopShakeCam first, because the shaker drops it
    /// only once it is still.
    /// </summary>
    public void CleanCam()
    {
        m_ShakeInstance?.isKept = false;
        m_ShakeInstance = null;
    }

    public void ShakeExtraOnce(float magn, float rough, float fadeTime)
    {
        var shake = Shaker.global?.Add(magn, rough);
        shake?.FadeInAndOut(fadeTime, fadeTime);
        if (m_Shaker != null)
        {
            shake?.positionInfluence = m_Shaker.defaultPositionInfluence;
            shake?.rotationInfluence = m_Shaker.defaultRotationInfluence;
        }
    }

    public void SmoothCam(float sizeRate, float duration)
    {
        if (m_Cam.IsAlive())
        {
            // The goal is a share of the recorded size, not of the current one, so repeated calls
            // don't compound and a rate of 1 returns to the start.
            Tweens.Value(() => m_Cam.OrthographicSize, size => m_Cam.OrthographicSize = size, m_BaseSize * sizeRate, duration)
                .WithTarget(m_Cam);
        }
    }

    protected override void OnLateUpdate()
    {
        if (m_OpenFollow && m_TrsCamTarget.IsAlive())
        {
            // The target's height is ignored: one at (3, 7, 0) with the default offset draws the
            // camera to (3, 0.5, -2).
            camPosition = Maths.Lerp(camPosition, m_TrsCamTarget.Position.WithY(0f) + m_Offset, m_SmoothSpeed * Time.Delta);
        }
    }
}
