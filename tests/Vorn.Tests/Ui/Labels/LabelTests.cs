
/*
 * Checks three components that write numbers into a Text: a countdown, a count that pops and a
 * number that runs to its target. Each test builds one label, moves time by seconds or frames and
 * compares the shown text. The last one fixes the rig at 16 frames a second, so that its values
 * can be worked out frame by frame.
 */
namespace Vorn.Tests.Ui.Labels;

public class LabelTests
{
    [Theory]
    [InlineData(false, "2 1 0 -1 -2")]
    [InlineData(true, "2 1 0 0 0")]
    public void A_count_down_reports_once_for_each_new_time(bool protect, string expected) => Sandbox.Run(rig =>
    {
        int reached = 0;
        var label = rig.Build("{Text: {}, TimeLabel: {}}").RequireComponent<TimeLabel>();
        (label.zeroPretect, label.OnTimeReach, label.CustomFormater) = (protect, () => reached++, time => $"{time}");
        rig.Advance(1.5);
        Assert.Equal(0, reached);

        var shown = new List<string?>();
        // The first reading comes before any time has passed and is already 2; the other four
        // follow one second apart.
        for (label.SetTime(3); shown.Count < 5; rig.Advance(1))
        {
            shown.Add(label.textLabel?.Value);
        }

        // The time the label already has is not a new one and adds no report, while the 0 set
        // below is reached on the spot.
        label.SetTime(label.time);
        Assert.Equal((expected, 1), (string.Join(' ', shown), reached));

        label.SetTime(0);
        Assert.Equal(2, reached);
    });

    [Fact]
    public void A_count_pops_only_when_it_had_a_number_before() => Sandbox.Run(rig =>
    {
        var count = rig.Build("{Text: {}, TextCountChanger: {}}").RequireComponent<TextCountChanger>();
        foreach (var (number, scale) in new[] { (5, 1f), (6, 1.2f) })
        {
            count.SetCount(number, anim: true);
            rig.Advance(0.3);
            Assert.Equal($"{number}", count.RequireComponent<Text>().Value);
            Assert.Equal(scale, count.Transform.LocalScale.X, 0.01f);
        }
    });

    [Fact]
    public void A_big_number_keeps_its_pace_stands_still_in_a_pause_and_lands_on_the_last_target() =>
        Sandbox.Run(new RigOptions { FramesPerSecond = 16 }, rig =>
        {
            var counter = rig.Build("{Text: {}, NumberUpdateAnim: {}}").RequireComponent<NumberUpdateAnim>();
            var text = counter.RequireComponent<Text>();
            counter.InitLabel(0, "$");
            counter.SetTargetValue(1600, 1f);
            rig.Step(4);
            // 1600 in one second is 100 a frame, so the text stands at 400 here. The new target
            // keeps that pace and its 9 seconds go unused: four more frames give 800, and the last
            // eight complete the second, where the text takes 7 instead of 1600.
            counter.SetTargetValue(7, 9f);
            rig.Step(4);
            Time.Scale = 0f;
            rig.Step(20);
            Assert.Equal("$800", text.Value);

            Time.Scale = 1f;
            rig.Step(8);
            Assert.Equal("$7", text.Value);

            counter.SetTargetValue(50, 0f);
            rig.Step();
            Assert.Equal("$50", text.Value);
        });
}
