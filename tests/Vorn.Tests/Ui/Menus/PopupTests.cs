/*
 * Operates pop-up menus, a sliding drawer and a box placed at the pointer, by taps or direct
 * calls, and reads back where their parts end up. Each test builds its widget from a template
 * inside Sandbox.Run, then advances the clock, because the widgets move over time and a check made
 * too early would see them on the way. The two menu tests share MakeMenu for the template and
 * Popped for the reading.
 */
using static Vorn.Tests.Ui.Screenplay;

namespace Vorn.Tests.Ui.Menus;

public class PopupTests
{
    [Fact]
    public void A_menu_pops_its_registered_buttons_nearest_first_and_pulls_them_back() => Sandbox.Run(rig =>
    {
        var menu = MakeMenu<PopupMenu>(rig, "m_DirImage: Arrow");
        string heard = "";
        menu.AddSubButton("stale", () => heard += "stale");
        // The template has three buttons, so the reset must give back the stale one's slot too, or
        // near, far and third would not all fit.
        menu.ResetSubButtons();
        menu.AddSubButton("near", () => heard += "near");
        menu.AddSubButton("far", () => heard += "far");

        rig.Tap(menu, "Main");
        rig.Advance(1.1);
        rig.Tap(Middle + new Vector2(0f, 105f));
        Assert.Equal(("far 205, near 105", "near"), (Popped(menu), heard));
        Assert.Equal(-1f, menu.Part<Transform>("Arrow").Up.Y, 0.001f);

        rig.Tap(menu, "Main");
        rig.Advance(1.1);
        Assert.Equal("", Popped(menu));
        Assert.Equal(1f, menu.Part<Transform>("Arrow").Up.Y, 0.001f);
        // Near and far hold two of the three buttons, even while pulled in, so third takes the
        // last and fourth is refused.
        Assert.Equal((true, false), (menu.AddSubButton("third", null), menu.AddSubButton("fourth", null)));
    });

    [Theory]
    [InlineData(200)]
    [InlineData(0)]
    public void Buttons_that_pop_again_in_mid_pull_stay_out(int speed) => Sandbox.Run(rig =>
    {
        var menu = MakeMenu<CustomPopopMeau>(rig, $"m_AnimSpeed: {speed}");
        // Each move is cut short after 0.2 seconds, so what is left of the pull must not hide the
        // buttons once the last Pop has begun.
        foreach (var move in new Action<bool>[] { menu.Pop, menu.Pull, menu.Pop })
        {
            move(true);
            rig.Advance(0.2);
        }

        rig.Advance(2);
        // The labels are blank, so each entry is a space and a height.
        Assert.Equal(" 304,  204,  104", Popped(menu));
    });

    [Fact]
    public void A_drawer_starts_open_and_its_first_click_closes_it() => Sandbox.Run(rig =>
    {
        var drawer = rig.Show<PopupAction>("""
            PopupAction: {m_ControlButton: Main, m_PopItemArray: [{m_ContextRoot: Tray, m_StartPos: [100, 0, 0], m_EndPos: [-100, 0, 0]}]}
            children: [{name: Tray}, {name: Main, Image: {}, Button: {}}]
            """);
        rig.Advance(0.6);
        Assert.Equal(100f, drawer.Part<Transform>("Tray").LocalPosition.X);

        rig.Tap(drawer, "Main");
        rig.Advance(0.5);
        // 0 is halfway from 100 to -100, so this catches the tray in mid-slide.
        Assert.Equal(0f, drawer.Part<Transform>("Tray").LocalPosition.X, 5f);
    });

    /// <summary>
    /// The pointer marks a corner of the box. From (400, 1200) a box of 500 opens right and down,
    /// so its left stays 400 and its bottom is 1200 - 500 = 700.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 200, 100, 100)]
    [InlineData(700, 1200, 200, 500, 1000)]
    [InlineData(400, 1200, 500, 400, 700)]
    public void A_box_opens_from_the_pointer_towards_the_room(float x, float y, int size, float left, float bottom) => Sandbox.Run(rig =>
    {
        var area = rig.Show<PositionAdjuster>(
            $"UiRect: {{anchor: Stretch}}\nPositionAdjuster: {{m_Root: Box}}\nchildren: [{{name: Box, UiRect: {{size: {size}}}}}]");
        rig.Tap(new Vector2(x, y));
        area.AdjustPosition();
        Assert.Equal(Vector3.Zero, area.Part<Transform>("Box").LocalScale);

        rig.Advance(0.3);
        Assert.Near(new Vector2(left, bottom), area.Part<UiRect>("Box").ScreenRect.Min);
    });

    private static T MakeMenu<T>(Rig rig, string settings)
        where T : class => rig.Show<T>($$$"""
            {{{typeof(T).Name}}}: {m_ContextRoot: Items, m_ControllerButton: Main, {{{settings}}} }
            children:
              - name: Items
                children: [{Image: {}, Button: {}, repeat: {count: 3, step: 0}, children: [{name: Text, Text: {}}]}]
              - {name: Main, Image: {}, Button: {}}
              - {name: Arrow, Image: {hittable: false}}
            """);

    /// <summary>
    /// Lists active children in child order, which puts far before near.
    /// </summary>
    private static string Popped(Component menu) => string.Join(", ", menu.Part<Transform>("Items").Children
        .Where(child => child.SceneObject.IsActive)
        .Select(child => $"{child.Part<Text>("Text").Value} {child.LocalPosition.Y}"));
}
