/// <summary>Gives a label its size by scaling the object, when its font is one of fixed-size pictures.</summary>
public sealed class BitmapFontScaling : Behaviour
{
    public int textSize;
    public float bitmapFontOriginScale;
    public Text? targetText;

    protected override void OnUpdate()
    {
        targetText ??= GetComponent<Text>();
        if (targetText is { Font: { IsScalable: false } font } && (int)targetText.Size != textSize)
        {
            textSize = (int)targetText.Size;
            bitmapFontOriginScale = font.LineHeight;
            Transform.LocalScale = new Vector3(textSize > 0 && bitmapFontOriginScale > 0f ? textSize / bitmapFontOriginScale : 1f);
        }
    }
}
