namespace Vorn;

/// <summary>A developer's aid that shows in an image what the UI camera saw when the component woke.</summary>
public class CaptureHelperTester : Behaviour
{
    [Authored] private RawImage m_Image;

    private Texture? m_Tex;

    protected override void OnWake() =>
        StartRoutine(CaptureHelper.Capture(UIMgr.S.uiRoot.uiCamera, autoSave: false, (texture, _) => m_Image.Texture = m_Tex = texture));

    protected override void OnDestroy() => m_Tex?.Destroy();
}
