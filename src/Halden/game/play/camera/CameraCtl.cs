/*
 * Moves the main camera after the runner. OnStart measures the views and builds their states,
 * OnUpdate runs the state machine and adds the shake, and OnLateUpdate eases position and rotation
 * towards the offsets in use. The shake and the easing both write the camera's position, so they
 * share the shake flag to stay out of each other's way.
 */
using Ostrova.Game;

/// <summary>Eases the main camera, its child, towards the chosen view. It runs on real time, so slow motion doesn't slow it.</summary>
public sealed partial class CameraCtl : Behaviour
{
    private const float ShakeSeconds = 0.1f;
    private const float ShakeReach = 0.05f;

    public float cameraFollowSpeed = 1f;
    public Camera cameraFollow;
    public Transform targetFollow;
    public Transform targetRot;
    public FSM cameraFSM = new();

    private Vector3 m_CameraOffsetPos;
    private Vector3 m_CameraOffsetRot;
    private bool lookAtTarget;
    /// <summary>
    /// The jitter now contained in the camera's position.
    /// </summary>
    private Vector3 deltaPos;
    private bool shake;

    public void DoShake(float seconds = ShakeSeconds)
    {
        shake = true;
        Tweens.Delay(seconds, () => shake = false).OnRealTime();
    }

    /// <summary>The tween's target is <see cref="cameraFollow"/>.</summary>
    public Tween TweenFieldOfView(float degrees, float seconds) =>
        Tweens.Value(() => cameraFollow.FieldOfView, value => cameraFollow.FieldOfView = value, degrees, seconds).WithTarget(cameraFollow);

    protected override void OnWake()
    {
        GamePlayManager.instanceIfAny.IfAlive()?.cameraCtl = this;
        cameraFollow = Camera.Main ?? throw new InvalidOperationException("The level has no main camera.");
    }

    protected override void OnStart()
    {
        MeasureViews();
        BuildStates();
    }

    protected override void OnUpdate()
    {
        cameraFSM.Update();
        if (shake)
        {
            var jitter = (Rng.InsideUnitSphere() * ShakeReach).WithZ(0f);
            // Takes the last jitter off as the new one goes on, so the shake doesn't drift: from
            // 0.03 to -0.02 the camera moves by -0.05.
            cameraFollow.Transform.LocalPosition += jitter - deltaPos;
            deltaPos = jitter;
        }
    }

    protected override void OnLateUpdate()
    {
        var eye = cameraFollow.Transform;
        float t = Time.RealDelta * cameraFollowSpeed;
        // TransformDirection swings the offset round with targetRot, so the camera keeps its side
        // of the runner in a turn.
        var eased = Maths.Lerp(eye.Position, targetFollow.Position + targetRot.TransformDirection(m_CameraOffsetPos), t);
        // During a shake only Z is eased; easing X and Y as well would pull against the jitter.
        eye.Position = shake ? eye.Position.WithZ(eased.Z) : eased;
        if (lookAtTarget)
        {
            eye.LookAt(targetFollow.Position);
        }
        else
        {
            eye.Rotation = Maths.Lerp(eye.Rotation, Quaternion.Euler(m_CameraOffsetRot), t);
        }
    }
}
