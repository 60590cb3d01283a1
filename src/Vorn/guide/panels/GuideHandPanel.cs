/*
 * A NodeFollower moves the hand image, and this panel picks its target on opening and drives it on
 * every update. Visibility is worked out again each time, so the hand vanishes once its target is
 * gone. Opened without arguments, the panel follows its own transform, and only then is the button
 * active.
 */
namespace Vorn;

/// <summary>
/// A hand that points at a node. Arguments: the node and an offset. Without any, it stands below the middle and can be clicked.
/// </summary>
public sealed class GuideHandPanel : AbstractPanel
{
    private static readonly Vector3 s_OffsetWithoutTarget = new(0f, -150f, 0f);

    [Authored] private Transform m_HandImage;
    [Authored] private Button m_Button;
    [Authored] private Vector3 m_MoveTo = new(0f, 15f, 0f);
    private NodeFollower m_Follower { get => field ?? throw Unset.For(nameof(m_Follower)); set; }

    protected override void OnUIInit()
    {
        m_Follower = new NodeFollower(m_HandImage, m_MoveTo);
        m_Button.OnClick.AddListener(OnClickHand);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        m_Button.SceneObject.SetActive(args.Length == 0);
        // Set before Follow, which places the hand at once; a node that stays still isn't placed
        // again. A node without a Vector3 after it keeps the offset of the previous opening.
        m_Follower.offset = args switch
        {
            [] => s_OffsetWithoutTarget,
            [_, Vector3 offset, ..] => offset,
            _ => m_Follower.offset,
        };
        m_Follower.Follow(args.Length == 0 ? Transform : args[0] as Transform ?? (args[0] as UiRect)?.Transform);
        ShowWhileThereIsATarget();
    }

    protected override void OnUpdate()
    {
        m_Follower.Update();
        ShowWhileThereIsATarget();
    }

    private void ShowWhileThereIsATarget() => m_HandImage.SceneObject.SetActive(hasOpen && m_Follower.target.IsAlive());

    private void OnClickHand()
    {
        if (m_Follower.target == null || m_Follower.target == Transform)
        {
            SendEvent(EngineEventID.OnWorldHandBeClick);
        }
    }
}
