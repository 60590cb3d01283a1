using Halden.Device;
using Vorn;
using Vorn.Tests.Services;

namespace Halden.Tests.Game.Startup;

public class ServiceStartTests
{
    [Fact]
    public void A_first_run_reaches_every_service_and_a_second_is_no_install()
    {
        using var data = new TempFolder();
        var options = new RigOptions { DataFolder = data.Path };
        Sandbox.Run(options, rig => rig.BootToHome());

        Sandbox.Run(options, rig =>
        {
            string[] milestones = ["w_first_install", "w_app_start", "w_start_play", "w_end_play"];
            // Intersect gives each milestone once, in the order in which the service first heard
            // it, so repeats don't disturb the comparison.
            string[] Heard(string service) => [.. ServiceJournal.Read(service).Select(entry => entry.Name).Intersect(milestones)];

            Assert.Equal(milestones, Heard(TalkingDataSdk.Service));
            Assert.Equal(milestones, Heard(AppLogSdk.Service));

            // These two aren't ready in the first frame, and the attribution services each take only some kinds of event.
            Assert.Equal(milestones[2..], Heard(FacebookSdk.Service));
            Assert.Equal(milestones[2..], Heard(CloudAnalytics.Service));
            Assert.Contains("w_start_play", Heard(AppsFlyerSdk.Service));
            Assert.Contains("w_app_start", Heard(TenjinSdk.Service));
            Assert.Contains(Journal.Of(AppLogSdk.Service), line => line.Contains("result=uncompleted"));
            Assert.Single(ServiceJournal.Read(AppsFlyerSdk.Service), entry => entry.Name == "w_play_time");
            Assert.Equal(["init", "init", "activateApp"], Journal.Of(FacebookSdk.Service).Where(line => !line.StartsWith("log")));
            Assert.Equal(["fetch cacheSeconds=0"], Journal.Of(CloudConfig.Service));
            Assert.Contains("subscribe 2026-3-14", Journal.Of(CloudMessaging.Service));

            // Drops the first run's entries, so that a "w_first_install" found below would have to
            // come from this start.
            Journal.Clear();
            rig.BootToHome();

            Assert.Equal(["w_app_start", "w_start_play"], Heard(AppLogSdk.Service));
            Assert.DoesNotContain(rig.Messages(LogKind.Warning), message => message.Contains("DataAnalysis"));
        });
    }

    [Fact]
    public void As_shipped_nothing_uses_the_network_even_when_asked_to() => Sandbox.Run(rig =>
    {
        // Created before the boot, so that attempts made during start-up count too.
        using var watch = new NetworkWatch();
        rig.BootToHome();

        RemoteConfigMgr.S.StartChecker(null);
        CustomExtensions.FetchRemoteConfParams("app", "key", _ => { });
        MailMgr.S.SendFeedbackMail("Ann", "ann@example.com", "Hello");
        AdScript.Viewer = AdViewer.Clicks;
        // An ad may not be ready yet, and its interface may be null, so the request is repeated in
        // each frame until one is shown.
        rig.RunUntil(() => AdsMgr.S.GetAdInterface("Reward0")?.ShowAd("") == true);
        // The ad has to be over before the links are checked, since its viewer clicks.
        rig.RunUntil(() => FullScreenCard.Current == null);
        rig.Advance(2);
        Assert.Equal(0, watch.Attempts);
        Assert.Empty(rig.Platform.OpenedLinks);

        // A real request to the local machine proves that the watch notices traffic; without it,
        // the zero above could mean a watch that sees nothing.
        using var server = new LoopbackServer();
        using var noticed = Transfer.Get(server.Address);
        rig.AwaitWorker(() => noticed.IsDone);
        Assert.NotEqual(0, watch.Attempts);
    });
}
