namespace Vorn;

/// <summary>A platform's clipboard.</summary>
public interface IClipBoard
{
    void SetText(string str);

    string GetText();
}
