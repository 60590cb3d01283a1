using System.Globalization;
using Vorn;

namespace Halden.Game;

/// <summary>The game's shortcuts, by topic in this class's files.</summary>
/// <remarks>
/// Many have a twin in <see cref="CustomExtensions"/>, which does the work. They are plain static methods, because as
/// extension methods they would be ambiguous wherever both namespaces are in use.
/// </remarks>
public static partial class GameExtensions
{
    private const string STORE_PAGE = "https://play.google.com/store/apps/details?id=" + App.Identifier;

    public static bool IsAfNonOrganic() => AppsFlyerInstance.IsNonOrganicUser();

    public static void ShareGame()
    {
        DataAnalysisMgr.S.CustomEvent(Define.EVT_SHARE);
        SocialMgr.S.ShareTextWithURL("Let's play!", "Such a Funny Game!", STORE_PAGE);
    }

    public static void RateGame()
    {
    }

    public static void DoBuzz()
    {
    }

    public static Color HexToColor(string hex, bool alpha = false) => CustomExtensions.HexToColor(hex, alpha);

    /// <summary>Whether an event's first argument is this id.</summary>
    public static bool IsSameEntity(int eId, params object?[]? args) =>
        args is [{ } first, ..] && int.TryParse(first.ToString(), CultureInfo.InvariantCulture, out int id) && id == eId;

    /// <summary>An index, each as likely as its weight; -1 when all are 0, and <paramref name="maxIndex"/> without a choice.</summary>
    public static int RandomByWeight(IReadOnlyList<int> weights, int maxIndex)
    {
        if (weights.Count < 2)
        {
            return maxIndex;
        }

        int draw = RandomHelper.Range(0, weights.Sum());
        for (int i = 0; i < weights.Count; i++)
        {
            draw -= weights[i];
            if (draw < 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Empties the list into a new one, in random order.</summary>
    public static List<T> GetRandomList<T>(List<T> inputList) => CustomExtensions.GetRandomList(inputList);

    public static T? CreateHandler<T>(string? className)
        where T : class => CustomExtensions.CreateHandler<T>(className);

    public static T GetStringEnum<T>(string val)
        where T : struct, Enum => CustomExtensions.GetStringEnum<T>(val);
}
