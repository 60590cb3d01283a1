namespace Vorn;

public static partial class DataAnalysisDefine
{
    private const string UNKNOWN_PLATFORM = "unknown";

    /// <summary>The ad networks; a name's position is the number that is reported for it.</summary>
    public static readonly List<string> PLATFORMLIST =
    [
        "mopub", "adx", "admob", "facebook", "applovin", "max", "engine", "fyber", "ironsource", "adcolony",
        "chartboost", "vungle", "displayio", "alt", "senjoy", "appnext", "bat", "inmobi", "inneractive", "csj",
        "gdt", "spread", "dspmob", "plendo", "360", "4399", "baidu", "mobvista", "oppo", "vivo",
        "xiaomi", "creative", "duadplatform", "amazon", "flurry", "tapjoy", "nend", UNKNOWN_PLATFORM, "adgeneration", "maio",
        "aligames",
    ];

    /// <summary>The ad networks in the order of the mediation SDK's network ids.</summary>
    public static readonly List<string> BrenvikPlatformList =
    [
        UNKNOWN_PLATFORM, "adcolony", "admob", "applovin", "chartboost", "facebook", "ironsource", "mopub", "engine", "dspmob",
        "fyber", "inmobi", "vungle", "adx", "creative", "duadplatform", "baidu", "displayio", "csj", "gdt",
        "amazon", "flurry", "tapjoy", "360", "xiaomi", "4399", "oppo", "vivo", "mobvista", "nend",
        "adgeneration", "maio", "aligames",
    ];

    /// <summary>What an ad earns by the player's language. A language that is listed twice takes the earlier ratio.</summary>
    public static readonly OrderedDictionary<float, List<string>> countryRatioDic = new()
    {
        [1f] = ["Dutch", "English", "German", "Swedish", "Japanese", "Norwegian", "Danish"],
        [0.6f] = ["ChineseTraditional", "Icelandic", "English", "French", "Finnish", "Spanish"],
        [0.36f] = ["Korean", "Spanish", "Portuguese", "Estonian", "Slovenian", "Latvian", "Italian", "Greek", "Bulgarian"],
        [0.1f] =
        [
            "Romanian", "Belarusian", "Polish", "Slovak", "Czech", "SerboCroatian", "Indonesian", "Hungarian", "Russian",
            "Ukrainian",
        ],
    };

    /// <summary>Turns a network id of the mediation SDK into a position of <see cref="PLATFORMLIST"/>.</summary>
    public static int GetPlatformIndexByBrenvikIndex(int index) =>
        PLATFORMLIST.IndexOf(BrenvikPlatformList.ElementAtOrDefault(index) ?? UNKNOWN_PLATFORM);
}
