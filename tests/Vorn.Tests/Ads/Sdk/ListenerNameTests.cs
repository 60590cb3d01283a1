using Halden.Device;
using QuorrinAdSdk.Platforms.Android;

namespace Halden.Tests.Ads.Sdk;

/// <summary>
/// The other way across the bridge: every listener method that the ad stand-ins call by name is a method of a listener of
/// the client layer, which the bridge finds ignoring case and underscores.
/// </summary>
public class ListenerNameTests
{
    [Fact]
    public void Every_listener_method_that_the_ad_stand_ins_call_is_on_a_client_listener()
    {
        var files = SourceFile.Under("src/Halden.Device/Mediation");
        var constants = new SourceConstants(files);
        HashSet<string> listened =
        [
            .. typeof(AdClient).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AndroidProxy)))
                .SelectMany(type => type.GetMethods()).Select(method => Key(method.Name)),
        ];

        var calls = files.SelectMany(file => file.Calls("Tell|Track|Invoke").Select(call => (call, file))).ToArray();
        string[] problems =
        [
            .. calls.Select(found => (found.call, Name: constants.Read(found.call.Arguments is [var first, ..] ? first : "", found.file)))
                .Where(found => found.Name != null && !listened.Contains(Key(found.Name)))
                .Select(found => $"{found.call.Where}: no listener has '{found.Name}'"),
        ];

        Assert.True(problems.Length == 0, string.Join('\n', problems));
        Assert.True(calls.Length > 15, $"Only {calls.Length} calls were found.");
    }

    private static string Key(string name) => name.Replace("_", "").ToLowerInvariant();
}
