/*
 * Turns the device language into an earning ratio through a table copied from DataAnalysisDefine
 * when the singleton starts, or on a query that finds it empty.
 */
namespace Vorn;

/// <summary>Knows how much an ad earns with speakers of the device's language, compared with the best-paying ones.</summary>
public class UtilityMgr : TSingleton<UtilityMgr>
{
    private const float DEFAULT_RATIO = 0.1f;

    public readonly Dictionary<string, float> ratioDic = [];
    public readonly Dictionary<string, float> ECPM_RATIO_DIC = [];

    public override void OnSingletonInit() => FillRatios();

    public float getRatio()
    {
        if (ratioDic.Count == 0)
        {
            FillRatios();
        }

        string language = LanguageMap.NameOf(LanguageMap.FromTag(App.Platform.Language));
        // A language without an entry gets 0.1, and its log line then starts with "nodic".
        float ratio = ratioDic.GetValueOrDefault(language, DEFAULT_RATIO);
        Log.i($"{(ratioDic.ContainsKey(language) ? "" : "nodic ")}lang ==>{language}ratio ==>{ratio}");
        return ratio;
    }

    public void Vibrate() => CustomVibration.Vibrate();

    private void FillRatios()
    {
        foreach (var (ratio, languages) in DataAnalysisDefine.countryRatioDic)
        {
            // TryAdd keeps the first ratio when a language is listed under several.
            languages.ForEach(language => ratioDic.TryAdd(language, ratio));
        }
    }
}
