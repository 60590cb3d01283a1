namespace Vorn;

/// <summary>The names of the SDK's layouts for mixed ads, for the table "ad_native_view".</summary>
public static class AdMixViewStyle
{
    public const string SMALL = "quorrin_ads_nativead_small";
    public const string MEDIUM = "quorrin_ads_nativead_medium";
    public const string LARGE_1 = "quorrin_ads_nativead_large_1";
    public const string LARGE_2 = "quorrin_ads_nativead_large_2";
    public const string LARGE_3 = "quorrin_ads_nativead_large_3";
    public const string LARGE_4 = "quorrin_ads_nativead_large_4";
    public const string CUSTOM = "quorrin_native_layout";
}
