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
        lookAtTarget = lookAt;
        cameraFSM.SetNextState("Die");
        if (shake)
        {
            DoShake();
        }
    }

    private void BuildViews()
    {
        cameraFSM = new FSM();
        (m_IdleCameraOffsetPos, m_IdleCameraOffsetRot) = AddView("Idle", idlePos);
        (m_MoveCameraOffsetPos, m_MoveCameraOffsetRot) = AddView("Move", movePos);
        (m_AttackCameraOffsetPos, m_AttackCameraOffsetRot) = AddView("Attack", attackPos);
        (m_JumpStartCameraOffsetPos, m_JumpStartCameraOffsetRot) = AddView("JumpStart", jumpStartPos);
        (m_JumpFallCameraOffsetPos, m_JumpFallCameraOffsetRot) = AddView("JumpFall", jumpFallPos);
        (m_JumpFall2CameraOffsetPos, m_JumpFall2CameraOffsetRot) = AddView("JumpFall2", jumpFall2Pos);
        (m_JumpMoveCameraOffsetPos, m_JumpMoveCameraOffsetRot) = AddView("JumpMove", jumpMovePos);
        (m_FinishCameraOffsetPos, m_FinishCameraOffsetRot) = AddView("Finish", finishPos);
        (m_DieCameraOffsetPos, m_DieCameraOffsetRot) = AddView("Die", diePos);
        (m_ScoreCameraOffsetPos, m_ScoreCameraOffsetRot) = AddView("Score", scorePos);
        (m_Score2CameraOffsetPos, m_Score2CameraOffsetRot) = AddView("Score2", score2Pos);
        (m_EndCameraOffsetPos, m_EndCameraOffsetRot) = AddView("End", endPos);
        (m_CameraOffsetPos, m_CameraOffsetRot) = (m_IdleCameraOffsetPos, m_IdleCameraOffsetRot);
    }

    private (Vector3 Position, Vector3 Rotation) AddView(string name, Transform marker)
    {
        var offsets = (marker.Position - targetFollow.Position, marker.EulerAngles - targetRot.LocalEulerAngles);
        cameraFSM.AddState(name, () => (m_CameraOffsetPos, m_CameraOffsetRot) = offsets, null, null);
        return offsets;
    }
}
