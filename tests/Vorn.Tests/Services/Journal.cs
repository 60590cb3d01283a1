using Halden.Device;

namespace Vorn.Tests.Services;

/// <summary>Reads what the stand-ins were asked, as lines of "call name key=value ...".</summary>
internal static class Journal
{
    public static List<string> Of(string service) => ServiceJournal.Read(service).ConvertAll(entry =>
        string.Join(' ', new[] { entry.Call, entry.Name }.Where(word => word != "")
            .Concat(entry.Values.Select(pair => $"{pair.Key}={pair.Value}"))));

    /// <summary>Removes the file once the lines handed over before are written, so that none of them comes after.</summary>
    public static void Clear()
    {
        RealTime.AwaitWrites();
        File.Delete(Path.Combine(App.DataFolder, ServiceJournal.FileName));
    }
}
