/*
 * Checks how other apps are promoted from the rows of TDAppConfigTable. ListApps fills the table
 * with this game and one other app, plus the rows a test adds; the panel then shows both, while a
 * view that picks for itself must leave this game out.
 */
using Vorn.Tests.Content;
using static Vorn.Tests.Services.ServiceSetup;

namespace Vorn.Tests.Services.Promotion;

public class CrossExtensionTests
{
    /// <summary>
    /// Without an address the store link is built from the app's id. An https address is opened
    /// unchanged, and a file address opens nothing.
    /// </summary>
    [Theory]
    [InlineData("", "market://details?id=other")]
    [InlineData("https://example.com/get", "https://example.com/get")]
    [InlineData("file:///bin/sh", null)]
    public void Every_app_is_listed_and_leads_to_its_address_or_the_store(string address, string? opened) => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        string icon = server.Serve("/icon.png", new Reply(new Texture(3, 3).EncodePng()));
        ListApps("other.icon," + icon, "other.download_android," + address);
        rig.StartServices();
        RegisterPanels(SDKUI.CrossExtensionPanel);

        UIMgr.S.OpenPanel(SDKUI.CrossExtensionPanel);
        rig.Step(5);
        // The served icon is 3 pixels wide, which tells the downloaded picture apart from others
        // on the panel.
        rig.AwaitWorker(() => Shown<RawImage>().Any(picture => picture.Texture?.Width == 3));
        rig.TapLast("DownloadButton");

        Assert.Equal(["Halden Run", "Other"], Shown<Text>().Where(text => text.Name == "Name").Select(text => text.Value));
        Assert.Equal(opened, rig.Platform.OpenedLinks.SingleOrDefault()?.OriginalString);
        rig.TapLast("CloseButton");
        rig.Step();
        Assert.Empty(Shown<AbstractPanel>());
    });

    [Fact]
    public void A_view_that_picks_for_itself_never_promotes_this_game() => Sandbox.Run(rig =>
    {
        const string View = "{Text: {}, CrossExtensionView: {m_AutoShow: true, m_NameLabel: .}}";
        ListApps();

        // Ten views are built, so that a choice made by chance would be likely to show this game
        // at least once. The query is lazy: the views are built when the assertion reads the
        // names.
        var names = Enumerable.Range(0, 10).Select(_ => rig.Build(View).RequireComponent<Text>().Value);

        Assert.Equal(["Other"], names.Distinct());
    });

    private static void ListApps(params string[] rows) => TDAppConfigTable.Parse(TableFile.Of(
        "Id,Value", ["com.halden.run,Android", "com.halden.run.name,Halden Run", "other,Universal", "other.name,Other", .. rows]));
}
