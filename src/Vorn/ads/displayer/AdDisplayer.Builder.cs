namespace Vorn;

public partial class AdDisplayer
{
    public static AdDisplayerBuilder Builder() => new();

    /// <summary>The request for one display. Its setters can be chained, and <see cref="Show"/> carries it out.</summary>
    public class AdDisplayerBuilder
    {
        private const int INTERFACE_COUNT = 2;

        private string? m_PlacementID;

        /// <summary>Names the display in analytics events; without a tag none are sent.</summary>
        public string? adTag { get; private set; }

        /// <summary>Show even in no-ads mode.</summary>
        public bool forceShow { get; private set; }

        public string? rewardID { get; private set; }

        public AdShowResultDelegate? onAdShowResultCallback { get; private set; }

        public TDAdPlacement? placementData =>
            string.IsNullOrEmpty(m_PlacementID) ? null : TDAdPlacementTable.GetData(m_PlacementID);

        public AdDisplayerBuilder SetPlacementID(string? placementID)
        {
            m_PlacementID = placementID;
            return this;
        }

        public AdDisplayerBuilder SetRewardID(string? name)
        {
            rewardID = name;
            return this;
        }

        public AdDisplayerBuilder SetForceShow(bool forceShow)
        {
            this.forceShow = forceShow;
            return this;
        }

        public AdDisplayerBuilder SetOnAdShowResultCallback(AdShowResultDelegate? callBack)
        {
            onAdShowResultCallback = callBack;
            return this;
        }

        public string? GetAdInterfaceName(int index) => index switch
        {
            0 => placementData?.adInterface0,
            1 => placementData?.adInterface1,
            _ => null,
        };

        public int GetAdInterfaceCount() => INTERFACE_COUNT;

        /// <summary>Opens the displayer. Without a first interface nothing opens and nobody is called back.</summary>
        public void Show(string? tag = null)
        {
            if (string.IsNullOrEmpty(GetAdInterfaceName(0)))
            {
                Log.e("Invalid First AD PlacementID.");
                return;
            }

            adTag = tag;
            UIMgr.S.OpenTopPanel(SDKUI.AdDisplayer, null, this);
        }
    }
}
