/*
 * Centre and size are the settings, and the edges are derived from them on each write, so IsInRect
 * only compares stored numbers.
 */
namespace Vorn;

/// <summary>A rectangle given by its centre and its size.</summary>
public class Rect2D
{
    public Rect2D(float x, float y, float width, float height) => (this.x, this.y, this.width, this.height) = (x, y, width, height);

    public float x { get; set => Change(ref field, value); }

    public float y { get; set => Change(ref field, value); }

    public float width { get; set => Change(ref field, value); }

    public float height { get; set => Change(ref field, value); }

    public float xMin { get; private set; }

    public float xMax { get; private set; }

    public float yMin { get; private set; }

    public float yMax { get; private set; }

    /// <summary>
    /// With x = 10 and width = 4 the edges are 8 and 12. A negative width puts xMin above xMax, and
    /// then no point is inside.
    /// </summary>
    public void UpdateValue()
    {
        (xMin, xMax) = (x - (width / 2f), x + (width / 2f));
        (yMin, yMax) = (y - (height / 2f), y + (height / 2f));
    }

    /// <summary>The edges count as inside.</summary>
    public bool IsInRect(float x, float y) => x >= xMin && x <= xMax && y >= yMin && y <= yMax;

    /// <summary>
    /// Stores first, because UpdateValue reads the properties back.
    /// </summary>
    private void Change(ref float setting, float value)
    {
        setting = value;
        UpdateValue();
    }
}
