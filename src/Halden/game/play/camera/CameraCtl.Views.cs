/*
 * Holds the camera's views and the switch between them. At the start MeasureViews turns each
 * marker into an offset from the runner, and BuildStates makes one state a view, whose enter step
 * copies that view's offsets into m_CameraOffsetPos and m_CameraOffsetRot. The GetIn methods only
 * name the next state; the camera itself is moved by OnLateUpdate, which eases towards whatever
 * pair is in use. A new view needs a marker, a pair of offsets, a line in MeasureViews, a state
 * and a GetIn method.
 */
using Ostrova.Game;

// The twelve views. Each is a marker in the scene, placed where the camera should be while the runner stands at the start.
public sealed partial class CameraCtl
{
    public Transform idlePos;
    public Transform movePos;
    public Transform attackPos;
    public Transform jumpStartPos;
    public Transform jumpFallPos;
    public Transform jumpFall2Pos;
    public Transform jumpMovePos;
    public Transform finishPos;
    public Transform diePos;
    public Transform scorePos;
    public Transform score2Pos;
    public Transform endPos;

    /// <summary>
    /// Each pair is written by MeasureViews and read when its view is entered. Rotations are kept
    /// as Euler angles, not quaternions.
    /// </summary>
    private Vector3 m_IdleCameraOffsetPos, m_IdleCameraOffsetRot;
    private Vector3 m_MoveCameraOffsetPos, m_MoveCameraOffsetRot;
    private Vector3 m_AttackCameraOffsetPos, m_AttackCameraOffsetRot;
    private Vector3 m_JumpStartCameraOffsetPos, m_JumpStartCameraOffsetRot;
    private Vector3 m_JumpFallCameraOffsetPos, m_JumpFallCameraOffsetRot;
    private Vector3 m_JumpFall2CameraOffsetPos, m_JumpFall2CameraOffsetRot;
    private Vector3 m_JumpMoveCameraOffsetPos, m_JumpMoveCameraOffsetRot;
    private Vector3 m_FinishCameraOffsetPos, m_FinishCameraOffsetRot;
    private Vector3 m_DieCameraOffsetPos, m_DieCameraOffsetRot;
    private Vector3 m_ScoreCameraOffsetPos, m_ScoreCameraOffsetRot;
    private Vector3 m_Score2CameraOffsetPos, m_Score2CameraOffsetRot;
    private Vector3 m_EndCameraOffsetPos, m_EndCameraOffsetRot;

    /// <summary>
    /// The name must match the one given to AddView letter for letter, as the compiler doesn't
    /// check these strings. Call the GetIn methods after OnStart, since BuildStates replaces the
    /// state machine.
    /// </summary>
    public void GetInIdle() => cameraFSM.SetNextState("Idle");

    public void GetInMove() => cameraFSM.SetNextState("Move");

    public void GetInAttack() => cameraFSM.SetNextState("Attack");

    public void GetInJumpStart() => cameraFSM.SetNextState("JumpStart");

    public void GetInJumpFall() => cameraFSM.SetNextState("JumpFall");

    public void GetInJumpFall2() => cameraFSM.SetNextState("JumpFall2");

    public void GetInJumpMove() => cameraFSM.SetNextState("JumpMove");

    public void GetInFinish() => cameraFSM.SetNextState("Finish");

    public void GetInScore(bool withCameraFOV) => cameraFSM.SetNextState("Score");

    public void GetInScore2(bool withCameraFOV) => cameraFSM.SetNextState("Score2");

    public void GetInEnd() => cameraFSM.SetNextState("End");

    public void GetInDie(bool shake, bool lookAt)
    {
        // When set, OnLateUpdate turns the camera straight at targetFollow and passes over the
        // view's rotation; the position still eases to the Die offset.
        lookAtTarget = lookAt;
        cameraFSM.SetNextState("Die");
        if (shake)
        {
            DoShake();
        }
    }

    /// <summary>
    /// Has to run while the runner still stands at the start, because the markers are placed for
    /// that spot. Measured later, each offset would be out by the distance run.
    /// </summary>
    private void MeasureViews()
    {
        (m_IdleCameraOffsetPos, m_IdleCameraOffsetRot) = OffsetsOf(idlePos);
        (m_MoveCameraOffsetPos, m_MoveCameraOffsetRot) = OffsetsOf(movePos);
        (m_AttackCameraOffsetPos, m_AttackCameraOffsetRot) = OffsetsOf(attackPos);
        (m_JumpStartCameraOffsetPos, m_JumpStartCameraOffsetRot) = OffsetsOf(jumpStartPos);
        (m_JumpFallCameraOffsetPos, m_JumpFallCameraOffsetRot) = OffsetsOf(jumpFallPos);
        (m_JumpFall2CameraOffsetPos, m_JumpFall2CameraOffsetRot) = OffsetsOf(jumpFall2Pos);
        (m_JumpMoveCameraOffsetPos, m_JumpMoveCameraOffsetRot) = OffsetsOf(jumpMovePos);
        (m_FinishCameraOffsetPos, m_FinishCameraOffsetRot) = OffsetsOf(finishPos);
        (m_DieCameraOffsetPos, m_DieCameraOffsetRot) = OffsetsOf(diePos);
        (m_ScoreCameraOffsetPos, m_ScoreCameraOffsetRot) = OffsetsOf(scorePos);
        (m_Score2CameraOffsetPos, m_Score2CameraOffsetRot) = OffsetsOf(score2Pos);
        (m_EndCameraOffsetPos, m_EndCameraOffsetRot) = OffsetsOf(endPos);
        // Gives OnLateUpdate a view to ease towards before a state has been entered.
        UseOffsets(m_IdleCameraOffsetPos, m_IdleCameraOffsetRot);
    }

    private void BuildStates()
    {
        cameraFSM = new FSM();
        // The lambda reads the fields when the state is entered, not when it is added, so it uses
        // the offsets as they are at that moment.
        AddView("Idle", () => UseOffsets(m_IdleCameraOffsetPos, m_IdleCameraOffsetRot));
        AddView("Move", () => UseOffsets(m_MoveCameraOffsetPos, m_MoveCameraOffsetRot));
        AddView("Attack", () => UseOffsets(m_AttackCameraOffsetPos, m_AttackCameraOffsetRot));
        AddView("JumpStart", () => UseOffsets(m_JumpStartCameraOffsetPos, m_JumpStartCameraOffsetRot));
        AddView("JumpFall", () => UseOffsets(m_JumpFallCameraOffsetPos, m_JumpFallCameraOffsetRot));
        AddView("JumpFall2", () => UseOffsets(m_JumpFall2CameraOffsetPos, m_JumpFall2CameraOffsetRot));
        AddView("JumpMove", () => UseOffsets(m_JumpMoveCameraOffsetPos, m_JumpMoveCameraOffsetRot));
        AddView("Finish", () => UseOffsets(m_FinishCameraOffsetPos, m_FinishCameraOffsetRot));
        AddView("Die", () => UseOffsets(m_DieCameraOffsetPos, m_DieCameraOffsetRot));
        AddView("Score", () => UseOffsets(m_ScoreCameraOffsetPos, m_ScoreCameraOffsetRot));
        AddView("Score2", () => UseOffsets(m_Score2CameraOffsetPos, m_Score2CameraOffsetRot));
        AddView("End", () => UseOffsets(m_EndCameraOffsetPos, m_EndCameraOffsetRot));

        // A view acts only on entry, so it has no update or exit step.
        void AddView(string name, FSMStateEventDg enter) => cameraFSM.AddState(name, enter, null, null);
    }

    /// <summary>
    /// A marker at (0, 5, -8) with the target at (0, 1, 0) gives the position (0, 4, -8). The
    /// rotation is subtracted angle by angle.
    /// </summary>
    private (Vector3 Position, Vector3 Rotation) OffsetsOf(Transform marker) =>
        (marker.Position - targetFollow.Position, marker.EulerAngles - targetRot.LocalEulerAngles);

    /// <summary>
    /// Sets only the goal; the camera gets there over the following frames.
    /// </summary>
    private void UseOffsets(Vector3 position, Vector3 rotation) => (m_CameraOffsetPos, m_CameraOffsetRot) = (position, rotation);
}
