/*
 * Each service has its own settings object, created with its defaults. The switch here is separate
 * from the isEnable that each group inherits, and nothing in this class combines the two.
 */
namespace Vorn;

/// <summary>The settings of the analytics and attribution services.</summary>
[Authored]
public sealed class DataAnalysisConfig
{
    public bool isEnable = true;
    public AppsflyerConfig appsflyerConfig = new();
    public DataeyeConfig dataeyeConfig = new();
    public GameAnalysisConfig gameAnalysisConfig = new();
    public FacebookDataConfig facebookConfig = new();
    public FirebaseDataConfig firebaseConfig = new();
    public TalkingDataConfig talkingDataConfig = new();
    public TenjinConfig tenjinConfig = new();
    public TTEvtConfig ttEvtConfig = new();
    public RangersConfig rangersConfig = new();
}
