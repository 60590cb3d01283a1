using System.Numerics;

namespace Halden.Engine;

/// <summary>
/// Something to operate. It and all below it are drawn smaller and darker while pressed, and grey while not interactable.
/// Neither look touches a transform or a colour, so tweens on those are safe.
/// </summary>
public abstract class Control : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedBrightness = 0.86f;
    private const double ReleaseSeconds = 0.12;

    private bool isHeld;
    private double releasedAt = double.NegativeInfinity;

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>The scale at which it is drawn while pressed. At 1 a press doesn't show at all.</summary>
    [Authored]
    public float PressedScale { get; set; } = 0.94f;

    [Authored]
    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>Running, interactable, and in no fade group that isn't.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node != null; node = node.Parent)
            {
                if (node.GetComponent<FadeGroup>() is { IsRunning: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>A press that was delivered by hand gets no release, so the pointer itself is asked too.</summary>
    public bool IsPressed => isHeld && Pointer.IsHeld;

    public virtual void OnPointerDown(PointerEvent pointer) => isHeld = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        releasedAt = isHeld ? Time.RealSeconds : releasedAt;
        isHeld = false;
    }

    internal Look Restyle(Look look, Vector2 screenCenter)
    {
        if (!Interactable)
        {
            return look with { IsGrey = look.IsGrey || GreyWhenDisabled };
        }

        isHeld = IsPressed;
        float press = isHeld ? 1f : 1f - (float)((Time.RealSeconds - releasedAt) / ReleaseSeconds);
        if (press <= 0f || PressedScale == 1f)
        {
            return look;
        }

        float brightness = Maths.Lerp(1f, PressedBrightness, press);
        return look with
        {
            Tint = look.Tint * new Color(brightness, brightness, brightness),
            Squeeze = Matrix3x2.CreateScale(Maths.Lerp(1f, PressedScale, press), screenCenter) * look.Squeeze,
        };
    }

    protected override void OnDisable() => isHeld = false;
}
