/*
 * Covers the settings that can change from outside: cloud values with their local defaults, the
 * online state read from a table, and the stored time of the first start. Each test prepares its
 * source first and then starts the services or the manager that reads it.
 */
using Halden.Device;
using Vorn.Tests.Content;

namespace Vorn.Tests.Services.Remote;

public class CloudValueTests
{
    /// <summary>
    /// Only a successful fetch replaces the default of 3 with the server's 7. The keys the server
    /// doesn't know keep their defaults even then.
    /// </summary>
    [Theory]
    [InlineData(FetchStatus.Success, 7)]
    [InlineData(FetchStatus.Failure, 3)]
    [InlineData(FetchStatus.Pending, 3)]
    public void Server_values_count_after_a_fetch_and_defaults_throughout(FetchStatus outcome, long lives) => Sandbox.Run(rig =>
    {
        (CloudConfig.ServerValues["lives"], CloudConfig.Outcome) = ("7", outcome);
        var heard = BusLog.Of(SDKEventID.OnSDKConfSuccFetched);
        var mgr = FirebaseRemoteConfigMgr.S;
        FirebaseDataWrap livesKey = new("lives", 3L), openKey = new("open", true), speedKey = new("speed", 1.5);
        Assert.Equal(3, mgr.GetValueLong(livesKey));

        rig.StartServices();
        Assert.Equal((lives, true, 1.5), (mgr.GetValueLong(livesKey), mgr.GetValueBool(openKey), mgr.GetValueDouble(speedKey)));

        // A key made after the fetch still gets its default, and a second default for the same
        // name doesn't replace the first.
        var lateKey = new FirebaseDataWrap("motto", "first");
        _ = new FirebaseDataWrap("motto", "second");
        Assert.Equal("first", mgr.GetValueString(lateKey));
        Assert.Equal(outcome == FetchStatus.Success, heard.Count == 1);
        Assert.Contains("remoteconfig " + outcome, rig.Messages(LogKind.Info));
    });

    /// <summary>
    /// A table without the row counts as online.
    /// </summary>
    [Theory]
    [InlineData("other,x", true)]
    [InlineData("key_app_state, Online ", true)]
    [InlineData("key_app_state,review", false)]
    public void The_app_is_online_unless_the_table_says_otherwise(string row, bool isOnline) => Sandbox.Run(_ =>
    {
        TDRemoteConfigTable.Parse(TableFile.Of("Id,Value", [row]));

        Assert.Equal(isOnline, ConfigMgr.S.isAppOnline);
    });

    [Theory]
    [InlineData("5", true)]
    [InlineData("soon", false)]
    public void Only_a_readable_time_of_the_first_start_stays(string stored, bool stays) => Sandbox.Run(_ =>
    {
        StoredSettings.SetString("key_firstopen_second", stored);

        // The stored time is examined when the manager is made, so it has to be made anew after
        // the setting was changed.
        ConfigMgr.ResetInstance();

        Assert.Equal(stays ? stored : $"{Helper.GetCurrentTimeSecond()}", StoredSettings.GetString("key_firstopen_second"));
    });
}
