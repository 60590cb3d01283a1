
/*
 * Covers the filling of placeholders in angle brackets through callbacks registered by key.
 * Placeholders are collected from the raw text, and unregistered ones stay as they are.
 */
namespace Vorn.Tests.Core.Texts;

public class RegexHelperTests
{
    [Theory]
    [InlineData(null, null)]
    [InlineData("<coins> and <coins>, <gems>", "12 and 12, <gems>")]
    [InlineData("<coins> > 3", "<coins> > 3")]
    [InlineData("<<coins>", "<12")]
    [InlineData("<alias>", "<coins>")]
    [InlineData("<alias> <coins>", "12 12")]
    [InlineData("You have <purse>.", "You have 12 coins.")]
    public void Registered_placeholders_of_the_raw_text_are_filled(string? raw, string? filled)
    {
        var helper = new RegexHelper();
        helper.RegisterKeyProcess("<coins>", () => "12");
        helper.RegisterKeyProcess("<alias>", () => "<coins>");
        // The callback calls the same helper while it is still working, so ProcessString has to
        // bear being entered again.
        helper.RegisterKeyProcess("<purse>", () => helper.ProcessString("<coins> coins") ?? "");

        Assert.Equal(filled, helper.ProcessString(raw));
    }

    [Fact]
    public void The_first_callback_of_a_key_stays_until_it_is_removed() => Sandbox.Run(rig =>
    {
        var helper = new RegexHelper();
        helper.RegisterKeyProcess("<a>", () => "first");
        helper.RegisterKeyProcess("<a>", () => "second");
        Assert.Equal("first", helper.Key2Value("<a>"));

        helper.UnRegisterKeyProcess("<a>");
        Assert.Equal("<a>", helper.Key2Value("<a>"));
        Assert.Equal(["Already Register Key Process:<a>"], rig.Messages(LogKind.Warning));
    });
}
