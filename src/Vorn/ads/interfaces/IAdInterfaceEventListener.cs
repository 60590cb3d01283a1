namespace Vorn;

/// <summary>Hears, on the main thread, the results of one ad interface. A listener leaves out those that it ignores.</summary>
public interface IAdInterfaceEventListener
{
    string adPlacementID { get; }

    void OnAdLoadEvent()
    {
    }

    void OnAdLoadFailedEvent()
    {
    }

    void OnAdRewardEvent()
    {
    }

    void OnAdCloseEvent()
    {
    }

    void OnOffwallCloseEvent(string rewardId, double currencyCount)
    {
    }

    void OnAdClickEvent()
    {
    }
}
