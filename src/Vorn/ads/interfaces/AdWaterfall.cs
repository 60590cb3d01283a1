namespace Vorn;

/// <summary>Keeps the best of one adapter's units in a full-screen interface loaded, starting one load a tick at most.</summary>
public class AdWaterfall(AdFullScreenInterface m_AdInterface, IAdAdapter m_AdAdapter)
{
    /// <summary>A unit isn't loaded when more than this many that pay as well are.</summary>
    private const int MAX_BETTER_LOADED = 1;

    private readonly List<AdHandler> m_AdHandler = [];
    private int m_ReloadTimer = -1;

    public IAdAdapter adAdapter => m_AdAdapter;

    /// <summary>The position of the unit whose load was last started, or -1.</summary>
    public int lastLoadingIndex { get; private set; } = -1;

    public void AddAdHandler(AdHandler handler) => m_AdHandler.Add(handler);

    public void Rebuild() => m_AdHandler.Sort(AdHandler.BestFirst);

    /// <summary>Starts the ticks, which then never stop.</summary>
    public void PreLoadAd()
    {
        if (m_ReloadTimer <= 0)
        {
            m_ReloadTimer = Timer.S.Post2Really(OnLoadTimeTick, AdInterface.FULLSCREEN_AD_LOAD_OFFSET, Timer.FOREVER);
        }
    }

    public void OnLoadTimeTick(int count) => DoPreLoadWork();

    public void DoPreLoadWork()
    {
        if (m_AdHandler.Count == 0 || m_AdInterface.GetAlreadyLoadCount() >= AdInterface.MAX_LOADED_AD_COUNT)
        {
            return;
        }

        m_AdInterface.CheckAdState();
        int index = m_AdHandler.FindIndex(static unit => unit.isAdHandleEnable && unit.adState is AdState.Loaded or AdState.NONE);
        if (index >= 0
            && m_AdHandler[index] is { adState: AdState.NONE } candidate
            && m_AdInterface.CalcualteHandlerSortInLoadedAd(candidate.ecpm) <= MAX_BETTER_LOADED)
        {
            lastLoadingIndex = index;
            candidate.PreLoadAd();
        }
    }
}
