using Vorn;

namespace Halden.Game;

/// <summary>
/// A hand at a given place. Arguments: whether that is in the scene or in the UI, the place, a local offset; then, optionally, a
/// node to follow and a world offset from it.
/// </summary>
public sealed class SimpleGuideHandPanel : AbstractPanel
{
    [Authored] private Transform m_Guide;
    private Transform? m_Followed;
    private Vector3 m_FollowOffset;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is not [bool isInScene, Vector3 place, Vector3 offset, .. var rest])
        {
            Log.w($"{nameof(SimpleGuideHandPanel)} {GuideParams.INVALID}");
            return;
        }

        if (!isInScene)
        {
            m_Guide.Position = place;
        }
        else if (Camera.Main is { } sceneCamera)
        {
            CustomExtensions.ScenePosition2UIPosition(sceneCamera, UIMgr.S.uiRoot.uiCamera, place, m_Guide);
        }

        m_Guide.LocalPosition += offset;
        m_Followed = rest is [Transform node, ..] ? node : null;
        m_FollowOffset = rest is [_, Vector3 followOffset, ..] ? followOffset : Vector3.Zero;
    }

    protected override void OnClose() => (m_Followed, m_FollowOffset) = (null, Vector3.Zero);

    protected override void OnLateUpdate()
    {
        if (m_Followed.IsAlive())
        {
            m_Guide.Position = m_Followed.Position + m_FollowOffset;
        }
    }
}
