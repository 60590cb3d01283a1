namespace Vorn;

/// <summary>Keeps a marker bobbing at a UI node. The marker is placed anew only when the node moves on the screen.</summary>
/// <param name="marker">The hand or the bubble.</param>
/// <param name="bob">The way that it travels again and again.</param>
/// <param name="reachX">How far from its parent's middle it may go sideways.</param>
public sealed class NodeFollower(Transform marker, Vector3 bob, float reachX = float.PositiveInfinity)
{
    private const float BOB_SECONDS = 1f;

    private Vector2 m_LastPlace;

    public Transform? target { get; private set; }

    public Vector3 offset { get; set; }

    /// <summary>The world position of a rectangle's middle. Its pivot would be a corner of whatever is anchored to one.</summary>
    public static Vector3 MiddleOf(Transform node) => node.TransformPoint((UiRect.Of(node)?.LocalRect.Center ?? default).WithZ(0f));

    public void Follow(Transform? node)
    {
        (target, m_LastPlace) = (node, Vector2.Zero);
        Update();
    }

    public void Update()
    {
        if (!target.IsAlive() || MiddleOf(target) is var place && place.XY == m_LastPlace)
        {
            return;
        }

        m_LastPlace = place.XY;
        marker.Position = place;
        var rest = marker.LocalPosition + offset;
        marker.LocalPosition = rest = rest.WithX(Math.Clamp(rest.X, -reachX, reachX));
        Tweens.Kill(marker);
        if (bob != Vector3.Zero)
        {
            marker.TweenLocalPosition(rest + bob, BOB_SECONDS).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        }
    }
}
