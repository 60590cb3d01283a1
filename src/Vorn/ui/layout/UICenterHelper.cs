namespace Vorn;

/// <summary>Centres an icon and its label as one group.</summary>
public static class UICenterHelper
{
    /// <summary>Expects the image's pivot in its middle and the text's at its left edge.</summary>
    public static void CenterImageWithText(Image image, Text text, float offset)
    {
        float imageWidth = image.PreferredSize.X;
        float left = -(text.PreferredWidth + imageWidth + offset) / 2f;
        image.Transform.LocalPosition = image.Transform.LocalPosition.WithX(left + (imageWidth / 2f));
        text.Transform.LocalPosition = text.Transform.LocalPosition.WithX(left + imageWidth + offset);
    }
}
