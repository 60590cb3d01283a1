using System.Numerics;

namespace Halden.Engine;

/// <summary>A value between two ends, shown as a bar and a handle. One that only shows progress is not interactable.</summary>
public class Slider : Control, IDragHandler
{
    [Authored]
    private float value;

    public Slider() => (PressedScale, GreyWhenDisabled) = (1f, false);

    [Authored]
    public float Min { get; set; }

    [Authored]
    public float Max { get; set; } = 1f;

    [Authored]
    public bool WholeNumbers { get; set; }

    [Authored]
    public bool Vertical { get; set; }

    /// <summary>The bar. It is stretched over a share of its parent, unless its image has a fill, which is then set.</summary>
    [Authored]
    public UiRect? Fill { get; set; }

    /// <summary>Is anchored at the value's share of its parent.</summary>
    [Authored]
    public UiRect? Handle { get; set; }

    [Authored]
    public Signal<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => Confine(value);
        set
        {
            float before = Value;
            this.value = Confine(value);
            Show();
            if (Value != before)
            {
                OnValueChanged.Invoke(Value);
            }
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private int Axis => Vertical ? 1 : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var track = UiRect.Of((Handle ?? Fill)?.Transform.Parent) ?? this.UiRect;
        if (IsUsable && track.TryScreenToLocal(pointer.Position, out var local))
        {
            NormalizedValue = Maths.InverseLerp(track.LocalRect.Min[Axis], track.LocalRect.Max[Axis], local[Axis]);
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnLateUpdate() => Show();

    private float Confine(float wanted) =>
        float.IsNaN(wanted) ? Min : MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    private void Show()
    {
        float share = NormalizedValue;
        if (Fill?.GetComponent<Image>() is { Fill: not ImageFill.None } image)
        {
            image.FillAmount = share;
        }
        else if (Fill != null)
        {
            Fill.AnchorMin = Fill.AnchorMin.WithElement(Axis, 0f);
            Fill.AnchorMax = Fill.AnchorMax.WithElement(Axis, share);
        }

        if (Handle != null)
        {
            Handle.AnchorMin = Handle.AnchorMin.WithElement(Axis, share);
            Handle.AnchorMax = Handle.AnchorMax.WithElement(Axis, share);
        }
    }
}
