
namespace Vorn.Tests.Services;

/// <summary>Writes down events of the bus, as "Name(arguments)".</summary>
internal static class BusLog
{
    public static List<string> Of<T>(params T[] ids)
        where T : struct, Enum
    {
        List<string> heard = [];
        Array.ForEach(ids, id => EventSystem.S.Register(id, (_, args) => heard.Add($"{id}({string.Join(',', args)})")));
        return heard;
    }
}
