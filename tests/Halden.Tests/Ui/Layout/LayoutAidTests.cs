/*
 * Checks helpers that place, size or switch off objects: a rectangle fitted to corner points, a
 * frame that follows its parent's size, an icon centred with its label, and a timed switch-off.
 * Expected positions are worked out from the sizes that the scene reports or is given.
 */
using Vorn;

namespace Halden.Tests.Ui.Layout;

public class LayoutAidTests
{
    [Fact]
    public void A_rectangle_laid_over_corners_is_found_there_and_a_frame_follows_its_size() => Sandbox.Run(rig =>
    {
        var box = rig.Show<RectTransformModify>(
            "RectTransformModify: {}\nchildren: [{name: Frame, SizeAdjuster: {m_Target: .., m_Offset: 8}}]\nUiRect: {}");
        box.SetLocatingPoints([new(360f, 0f, 0f), default, new(0f, 320f, 0f), default]);
        // Three points do not describe a rectangle, so this call must leave the 360 by 320 one in
        // place.
        box.SetLocatingPoints([default, default, default]);
        rig.Step();

        var corners = RectTransformHelper.GetRectTransformViewPort(box.UiRect);
        Assert.Near(new Vector2(0.5f, 0.5f), corners[0], 0.001f);
        // On a 720 by 1280 screen, 360 / 720 adds 0.5 and 320 / 1280 adds 0.25 to the centre.
        Assert.Near(new Vector2(1f, 0.75f), corners[1], 0.001f);
        Assert.Equal(new Vector2(368f, 328f), box.Part<UiRect>("Frame").LocalRect.Size);
    });

    [Fact]
    public void An_icon_and_its_label_are_centred_together() => Sandbox.Run(rig =>
    {
        var icon = rig.Build("Image: {sprite: UI/Sprites/Icons/Diamond}").RequireComponent<Image>();
        var label = rig.Build("Text: {value: '1250'}").RequireComponent<Text>();
        UICenterHelper.CenterImageWithText(icon, label, 10f);

        float half = icon.PreferredSize.X / 2f;
        // The left side is how far the icon reaches left of the centre, the right side how far the
        // label reaches right of it.
        Assert.Equal(half - icon.Transform.LocalPosition.X, label.Transform.LocalPosition.X + label.PreferredWidth, 0.01f);
        Assert.Equal(icon.Transform.LocalPosition.X + half + 10f, label.Transform.LocalPosition.X, 0.01f);
    });

    [Fact]
    public void The_wait_before_switching_off_starts_afresh_at_each_switching_on() => Sandbox.Run(rig =>
    {
        var (timed, untimed) = (rig.Build("AutoDisableBehaviour: {m_DelayTime: 1}"), rig.Build("AutoDisableBehaviour: {}"));
        rig.Advance(0.7);
        timed.SetActive(false);
        timed.SetActive(true);
        // In all 1.4 seconds have passed, but only 0.7 since the object was switched on again,
        // which is under its delay of 1.
        rig.Advance(0.7);
        Assert.True(timed.IsActive);

        rig.Advance(0.4);
        Assert.Equal((false, true), (timed.IsActive, untimed.IsActive));
    });
}
