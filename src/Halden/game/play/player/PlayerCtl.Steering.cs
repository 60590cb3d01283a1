using Halden.Game;
using Vorn;

// The drag that steers, and the movement that follows from it.
public sealed partial class PlayerCtl
{
    /// <summary>Given to <see cref="RotUpdate"/>, it stands for the way the runner is being steered.</summary>
    private const float LeanWithSteering = 10086f;

    // A drag is counted in pixels per sixtieth of a second of real time, so that it steers alike at every frame rate.
    private const float DragSampleSeconds = 1f / 60f;
    private const float ShortestDragSample = 1f / 1000f;
    private const float FullDragPixels = 30f;
    private const float StillPixels = 0.5f;
    private const float SteerResponse = 50f;
    private const float BrakeResponse = 100f;
    private const float LeanResponse = 20f;
    private const float FullLeanDegrees = 75f;

    /// <summary>The sideways speed at a full drag.</summary>
    public float playerLeftRightSpeed = 1f;

    /// <summary>The velocity, in world units a second.</summary>
    public Vector3 m_MoveDir;

    private bool m_IsClick;
    private Vector2 m_MouseInitPos;

    private void Steer()
    {
        if (Pointer.WentDown)
        {
            if (rankTime > 0f)
            {
                EventSystem.S.Send(EventID.CloseSettingUI);
            }

            ResumeDrag();
        }

        if (m_IsClick && Pointer.IsHeld)
        {
            FollowDrag((Pointer.Position - m_MouseInitPos) * (DragSampleSeconds / MathF.Max(Time.RealDelta, ShortestDragSample)));
        }
        else if (m_IsClick && Pointer.WentUp)
        {
            m_MouseInitPos = Pointer.Position;
            m_MoveDir.X = 0f;
            m_IsClick = false;
        }
    }

    private void FollowDrag(Vector2 drag)
    {
        if (drag.Length() > StillPixels)
        {
            float wanted = Math.Clamp(drag.X, -FullDragPixels, FullDragPixels) * playerLeftRightSpeed / FullDragPixels;
            m_MoveDir.X = Maths.Lerp(m_MoveDir.X, wanted, SixtiethsOf(SteerResponse));
            m_MouseInitPos = Pointer.Position;
        }
        else
        {
            m_MoveDir.X = Maths.Lerp(m_MoveDir.X, 0f, SixtiethsOf(BrakeResponse));
        }
    }

    /// <summary>
    /// The share of the way to its target that the sideways speed covers in this frame: at 60 frames a second it is
    /// <paramref name="response"/> / 60, and any other rate gets there as fast.
    /// </summary>
    private static float SixtiethsOf(float response) =>
        1f - MathF.Pow(1f - Maths.Clamp01(response * DragSampleSeconds), Time.Delta / DragSampleSeconds);

    /// <summary>Lets a finger that is down steer from where it is now.</summary>
    private void ResumeDrag()
    {
        m_MouseInitPos = Pointer.Position;
        m_IsClick = true;
    }

    /// <summary>Leans the body, from -1 (fully left) to 1.</summary>
    private void RotUpdate(float n)
    {
        float lean = n == LeanWithSteering ? m_MoveDir.X * 0.5f : n;
        TurnBodyTowards(Math.Clamp(lean, -1f, 1f) * FullLeanDegrees, LeanResponse);
    }

    private void TurnBodyTowards(float yaw, float response) =>
        body.Transform.LocalRotation = Maths.Lerp(body.Transform.LocalRotation, Quaternion.Euler(0f, yaw, 0f), Time.Delta * response);

    private void StraightenBody() => body.Transform.LocalRotation = Quaternion.Identity;

    private void Launch(Vector3 localVelocity, float upwards) => m_MoveDir = Transform.TransformDirection(localVelocity).WithY(upwards);

    /// <summary>True when the move ended on the ground.</summary>
    private bool Move(Vector3 velocity) => (m_CC.Move(velocity * Time.Delta) & CollisionSides.Below) != 0;
}
