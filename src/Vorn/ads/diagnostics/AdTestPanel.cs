/*
 * Pairs a fixed set of toggles with the adapters that AdsMgr holds when the panel is set up.
 * Switching a toggle on goes through SelectAdapter, which stores the index that selectedAdapter
 * reads.
 */
namespace Vorn;

/// <summary>A developer's panel for choosing an ad adapter. Its load, show and hide buttons are idle.</summary>
public class AdTestPanel : AbstractPanel
{
    private readonly List<IAdAdapter> m_AllAdapters = [];

    [Authored] private Button m_CloseBtn;
    [Authored] private Button m_NativeBannerBtn;
    [Authored] private List<Toggle> m_AdapterToggles = [];
    [Authored] private InputField m_BannerInput;
    [Authored] private InputField m_InterstitialInput;
    [Authored] private InputField m_RewardVideoInput;

    private int m_SelectedIndex = -1;

    /// <summary>
    /// Null while the index is -1, which is how it stays when there are no adapters.
    /// </summary>
    public IAdAdapter? selectedAdapter => m_AllAdapters.ElementAtOrDefault(m_SelectedIndex);

    /// <summary>
    /// States outside these four give empty text.
    /// </summary>
    public static string GetStateName(AdState state) =>
        state is AdState.NONE or AdState.Loading or AdState.Loaded or AdState.Showing ? state.ToString() : "";

    protected override void OnUIInit()
    {
        m_CloseBtn.OnClick.AddListener(CloseSelfPanel);
        m_NativeBannerBtn.OnClick.AddListener(() => UIMgr.S.OpenPanel(SDKUI.NativeBannerTestPanel));
        m_BannerInput.Value = "MainBanner";
        m_InterstitialInput.Value = "MainInternitial";
        m_RewardVideoInput.Value = "MainRewardVideo";
        m_AllAdapters.AddRange(AdsMgr.S.adAdapters);
        for (int i = 0; i < m_AdapterToggles.Count; i++)
        {
            // Passing i to a method gives each listener its own index; a lambda written in this
            // loop would share i and read its final value.
            InitToggle(i);
        }

        // Comes after the toggles have their listeners and the adapters are in the list, since it
        // needs both.
        SelectAdapter(0);
    }

    private void InitToggle(int index)
    {
        var toggle = m_AdapterToggles[index];
        // With five toggles and three adapters, the last two toggles are hidden and get an empty
        // label.
        toggle.SceneObject.SetActive(index < m_AllAdapters.Count);
        var label = toggle.Transform.Require("Label").RequireComponent<Text>();
        label.Value = m_AllAdapters.ElementAtOrDefault(index)?.GetType().Name ?? "";
        toggle.OnValueChanged.AddListener(isOn =>
        {
            // Switching a toggle off is ignored, so the last choice stands until another is made.
            if (isOn)
            {
                SelectAdapter(index);
            }
        });
    }

    private void SelectAdapter(int index)
    {
        if (index != m_SelectedIndex && index < m_AllAdapters.Count)
        {
            // The index is stored before the toggle is switched on. If that raises the toggle's
            // listener, the nested call finds the same index and stops.
            m_SelectedIndex = index;
            m_AdapterToggles[index].IsOn = true;
        }
    }
}
