namespace Vorn;

/// <summary>The size and layout of the native view of one ad interface.</summary>
public sealed class TDAdNativeView : TDRow<TDAdNativeView, string>, ITableRow<TDAdNativeView, string>
{
    private string m_Id = "";
    private string m_LayoutName = "";
    private string m_WidthType = "";
    private float m_Width;
    private string m_InteractiveArea = "";
    private string m_HeightType = "";
    private float m_Height;

    public static TableSchema<TDAdNativeView, string> schema { get; } = new(
        "ad_native_view",
        row => row.m_Id,
        ("Id", (row, cells) => row.m_Id = cells.ReadString()),
        ("LayoutName", (row, cells) => row.m_LayoutName = cells.ReadString()),
        ("WidthType", (row, cells) => row.m_WidthType = cells.ReadString()),
        ("Width", (row, cells) => row.m_Width = cells.ReadFloat()),
        ("InteractiveArea", (row, cells) => row.m_InteractiveArea = cells.ReadString()),
        ("HeightType", (row, cells) => row.m_HeightType = cells.ReadString()),
        ("Height", (row, cells) => row.m_Height = cells.ReadFloat()));

    public string id => m_Id;

    public string layoutName => m_LayoutName;

    /// <summary>"Pixel", or "Ratio" for a fraction of the screen.</summary>
    public string widthType => m_WidthType;

    public float width => m_Width;

    /// <summary>The clickable parts of the layout, joined by "|".</summary>
    public string interactiveArea => m_InteractiveArea;

    /// <summary>"Pixel", or "Ratio" for a fraction of the screen.</summary>
    public string heightType => m_HeightType;

    public float height => m_Height;

    public int pixelWidth => ToPixels(m_WidthType, m_Width, Screen.Width);

    public int pixelHeight => ToPixels(m_HeightType, m_Height, Screen.Height);

    private static int ToPixels(string unit, float size, int screenSize) => unit switch
    {
        "Pixel" => (int)size,
        "Ratio" => (int)(size * screenSize),
        _ => 0,
    };
}
