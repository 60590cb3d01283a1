
/*
 * Covers how the language is chosen at the start and switched later. I18Mgr takes the choice
 * stored under lan_key, where -1 stands for no choice, and otherwise derives the language from the
 * platform's code.
 */
namespace Vorn.Tests.Core.Texts;

public class LanguageTests
{
    /// <summary>
    /// Zero is a real choice and not a missing one. A system language without a match falls back to
    /// 10, and so does the stored choice 42, although the system says German.
    /// </summary>
    [Theory]
    [InlineData("de-DE", -1, 15, "de")]
    [InlineData("pt_BR", -1, 28, "pt")]
    [InlineData("fi", -1, 13, "fu")]
    [InlineData("nb-NO", -1, 26, "nn")]
    [InlineData("vi", -1, 39, "vi")]
    [InlineData("zh", -1, 6, "zh")]
    [InlineData("zh-CN", -1, 40, "zh")]
    [InlineData("zh-TW", -1, 41, "tw")]
    [InlineData("hi", -1, 10, "en")]
    [InlineData("", -1, 10, "en")]
    [InlineData("de", 0, 0, "af")]
    [InlineData("de", 42, 10, "en")]
    [InlineData("de", 43, 43, null)]
    public void The_players_choice_wins_over_the_system(
        string system, int chosen, int language, string? prefix) => Sandbox.Run(rig =>
    {
        rig.Platform.Language = system;
        StoredSettings.SetInt("lan_key", chosen);

        I18Mgr.S.Init();

        Assert.Equal((language, prefix), (I18Mgr.S.language, I18Mgr.S.langugePrefix));
    });

    [Fact]
    public void Only_a_real_switch_is_stored_and_announced() => Sandbox.Run(rig =>
    {
        List<string?> announced = [];
        EventSystem.S.Register(EngineEventID.OnLanguageChange, (_, _) => announced.Add(I18Mgr.S.langugePrefix));
        I18Mgr.S.Init();

        I18Mgr.S.SwitchLanguage(LanguageMap.ENGLISH);
        Assert.False(StoredSettings.Has("lan_key"));

        I18Mgr.S.SwitchLanguage(14);
        // Returns to the system's language, English here. The listener reads the prefix during the
        // event, so it must be updated before the event is sent.
        I18Mgr.S.SwitchLanguage(-1);
        Assert.Equal(["fr", "en"], announced);
    });
}
