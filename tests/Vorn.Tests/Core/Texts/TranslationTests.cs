/*
 * Covers texts that depend on the language table: durations, day numbers and labels. Speak loads a
 * small table, and the words are chosen so that the result shows which key was used. Loading a
 * table again with other words stands for a change of language, which labels follow once
 * ReTranslationAll is called.
 */
using System.Text;

namespace Vorn.Tests.Core.Texts;

public class TranslationTests
{
    /// <summary>
    /// 90061 is one day, one hour, one minute and one second. The two-figure form keeps the two
    /// largest units, so 3600 gives hours and minutes, while the clock folds days into 25 hours and
    /// shows hours despite showHour being false.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "59s", "0m59s", "59s", "00:59")]
    [InlineData(61, "01:01", "1m", "1m1s", "1m1s", "01:01")]
    [InlineData(3600, "01:00", "1h", "1h0m", "1H0m0s", "01:00:00")]
    [InlineData(90061, "1:01", "1d", "1d1h", "1d1H1m1s", "25:01:01")]
    public void A_duration_starts_at_its_largest_unit(
        int seconds, string figures, string one, string two, string all, string clock) =>
        Sandbox.Run(rig =>
        {
            Speak("Day=d", "Hours=h", "HoursEx=H", "Minute=m", "Second=s");

            Assert.Equal(figures, DateFormatHelper.FormatMaxUnitTimeOutTwo(seconds));
            Assert.Equal(one, DateFormatHelper.FormatMaxUnitDayOutOne(seconds));
            Assert.Equal(two, DateFormatHelper.FormatMaxUnitDayOutTwo(seconds));
            Assert.Equal($"[a1ee3e]{two.Replace('h', 'H')}[-]", DateFormatHelper.FormatColorMaxUnitDayOutTwoEx(seconds));
            Assert.Equal(all, DateFormatHelper.FormatRemainTime(seconds));
            Assert.Equal(clock, DateFormatHelper.FormatTime(seconds, showHour: false));
        });

    [Fact]
    public void Day_numbers_are_put_together_from_the_words_for_one_to_ten() => Sandbox.Run(rig =>
    {
        Speak("UI_Summon_Today=today", "UI_Summon_Tomorrow=tomorrow", "UI_Summon_Days=in {0}");

        // The wording counts from today, so 3 reads Two and 16 reads TenFive. From twenty on the
        // ten is left out before a further digit, and beyond a hundred just the last digit
        // remains.
        Assert.Equal(
            ["in ", "today", "tomorrow", "in Two", "in Ten", "in TenFive", "in TwoTen", "in TwoOne", "in One"],
            new[] { 0, 1, 2, 3, 11, 16, 21, 22, 112 }.Select(DateFormatHelper.FormatDateDayNum));
    });

    [Fact]
    public void A_label_shows_its_key_in_the_current_language_and_follows_a_change_while_active_in_the_ui() => Sandbox.Run(rig =>
    {
        const string Label = "{Text: {}, AutoTranslation: {m_Key: Hello}}";
        Speak("Hello=Hello", "Level=Level {0}");
        var ui = UIMgr.S.uiRoot.panelRoot;
        SceneObject[] labels = [rig.Build(Label, ui), rig.Build(Label, ui), rig.Build(Label, ui), rig.Build(Label)];
        labels[1].RequireComponent<AutoTranslation>().SetKeyValue("Level", 3);
        labels[2].SetActive(false);

        Speak("Hello=Hallo", "Level=Stufe {0}");
        AutoTranslation.ReTranslationAll();
        new SceneObject("bare").AddComponent<AutoTranslation>();

        // The second label keeps its argument 3 and fills it into the new text. The inactive label
        // and the one outside the UI keep their old words.
        Assert.Equal(["Hallo", "Stufe 3", "Hello", "Hello"], labels.Select(label => label.RequireComponent<Text>().Value));
        Assert.Equal(["Not Find Text Componment On:bare"], rig.Messages(LogKind.Error));
    });

    /// <summary>
    /// Three heading rows come before the entries. Every equals sign becomes the tab between the
    /// columns, so an entry cannot contain one in its text.
    /// </summary>
    private static void Speak(params string[] rows) => TDLanguageTable.Parse(
        Encoding.UTF8.GetBytes($"ID=Text\nstring=string\nId=Value\n{string.Join('\n', rows)}\n".Replace('=', '\t')));
}
