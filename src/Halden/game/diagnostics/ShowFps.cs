using Vorn;

namespace Halden.Game;

/// <summary>Measures the frame rate for a caller to show.</summary>
public class ShowFps : TMonoSingleton<ShowFps>
{
    /// <summary>The size and the colour that the figure is meant to be shown in.</summary>
    public static readonly (float Size, Color Color) textStyle = (36f, Color.White);

    public float f_UpdateInterval = 0.5f;

    private double f_LastInterval;
    private int i_Frames;

    public float f_Fps { get; private set; }

    protected override void OnWake() => f_LastInterval = Time.SecondsSinceStart;

    protected override void OnUpdate()
    {
        i_Frames++;
        double now = Time.SecondsSinceStart;
        if (now > f_LastInterval + f_UpdateInterval)
        {
            f_Fps = Maths.Ratio(i_Frames, (float)(now - f_LastInterval));
            (i_Frames, f_LastInterval) = (0, now);
        }
    }
}
