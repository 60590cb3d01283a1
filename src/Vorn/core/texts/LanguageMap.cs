namespace Vorn;

/// <summary>The numbers that languages are stored as, and the codes that their tables are named by.</summary>
public static class LanguageMap
{
    public const int CHINESE = 6;
    public const int ENGLISH = 10;
    public const int CHINESE_SIMPLIFIED = 40;
    public const int CHINESE_TRADITIONAL = 41;
    public const int UNKNOWN = 42;

    // By number. Finnish is "fu" and traditional Chinese "tw" in the names of the tables.
    private static readonly string[] s_Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fu", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "nn", "pl", "pt", "ro",
        "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh_Hans", "tw_Hant",
    ];

    private static readonly string[] s_Names =
    [
        "Afrikaans", "Arabic", "Basque", "Belarusian", "Bulgarian", "Catalan", "Chinese", "Czech", "Danish", "Dutch",
        "English", "Estonian", "Faroese", "Finnish", "French", "German", "Greek", "Hebrew", "Hungarian", "Icelandic",
        "Indonesian", "Italian", "Japanese", "Korean", "Latvian", "Lithuanian", "Norwegian", "Polish", "Portuguese", "Romanian",
        "Russian", "SerboCroatian", "Slovak", "Slovenian", "Spanish", "Swedish", "Thai", "Turkish", "Ukrainian", "Vietnamese",
        "ChineseSimplified", "ChineseTraditional",
    ];

    public static string? CodeOf(int language) => s_Codes.ElementAtOrDefault(language);

    public static string NameOf(int language) => s_Names.ElementAtOrDefault(language) ?? "Unknown";

    /// <summary>The number for a tag such as "pt-BR" or "zh-Hant".</summary>
    public static int FromTag(string tag)
    {
        string code = tag.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "tw_Hant",
            ["zh", _, ..] => "zh_Hans",
            ["fi", ..] => "fu",
            ["no" or "nb", ..] => "nn",
            ["hr" or "bs", ..] => "sr",
            var parts => parts[0],
        };
        int number = Array.IndexOf(s_Codes, code);
        return number < 0 ? UNKNOWN : number;
    }
}
