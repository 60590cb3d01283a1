namespace Halden.Engine;

/// <summary>A named message that a clip sends at a fraction of its length, written as "Method" or "Method 3".</summary>
internal sealed record ClipEvent(float Time, string Method, object? Argument)
{
    public static ClipEvent Read(DataNode time, DataNode call)
    {
        float fraction = time.Read<float>();
        if (fraction is < 0f or > 1f)
        {
            throw time.Error("Times are fractions of the clip's length, from 0 to 1.");
        }

        return call.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var method] => new ClipEvent(fraction, method, null),
            [var method, var text] when int.TryParse(text, out int number) => new ClipEvent(fraction, method, number),
            _ => throw call.Error("Write an event as a method's name, with a whole number after it if it takes one."),
        };
    }
}
