/*
 * Runs small visual components in a sandboxed rig and checks what they show: sprites, scale,
 * sorting order, particle meshes and tweens. The tests build their scenes from inline templates,
 * move time on with rig.Step or rig.Advance and then read the components' state, so the number of
 * steps or seconds is part of the expectation.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Widgets;

public class VisualWidgetTests
{
    [Fact]
    public void A_flip_book_plays_once_each_way_or_loops() => Sandbox.Run(rig =>
    {
        var anim = rig.Build("{SpriteRenderer: {}, SpriteRenderFrameAnim: {mFrameRate: 10}}").RequireComponent<FrameAnim>();
        var view = anim.RequireComponent<SpriteRenderer>();
        string seen = "";
        anim.mSprites = [.. "abc".Select(letter => new Sprite(new Texture(1, 1)) { Name = $"{letter}" })];
        anim.cbOnSinglePlayFinished = reversed => seen += reversed ? "<" : ">";

        Assert.Equal("bc>", Watch());
        anim.Play();
        Assert.Equal(">", Watch());
        anim.Play(rev: true);
        Assert.Equal("ba<", Watch());
        anim.ResetAndStop();
        anim.mLoop = true;
        anim.Play(rev: true);
        Assert.StartsWith("cbacba", Watch());

        // Runs 60 frames and notes only changes of sprite, so a frame that is already showing adds
        // no letter. The finish callback writes into the same string during the step, before that
        // step's letter; "bc>" therefore means that the finish came in a later step than the
        // change to c.
        string Watch()
        {
            seen = "";
            for (int frame = 0; frame < 60; frame++)
            {
                var before = view.Sprite;
                rig.Step();
                seen += view.Sprite == before ? "" : view.Sprite?.Name;
            }

            return seen;
        }
    });

    /// <summary>
    /// At 0.3 seconds the hold is too short, so only up and click are heard; at 1.0 second held
    /// comes first, and just once. A button that is not interactable neither shrinks to 0.95 nor
    /// signals.
    /// </summary>
    [Theory]
    [InlineData(0.3, true, "up click")]
    [InlineData(1.0, true, "held up click")]
    [InlineData(1.0, false, "")]
    public void A_hold_is_signalled_once_when_it_is_long_enough(double seconds, bool interactable, string signals) => Sandbox.Run(rig =>
    {
        var button = rig.Build("{layer: UI, Canvas: {}, Raycaster: {}, children: [{Image: {}, PressAndHoldButton: {m_ImgFill: .}}]}")
            .FindAllInChildren<PressAndHoldButton>()[0];
        List<string> heard = [];
        button.interactable = interactable;
        button.onHoldEnough.AddListener(_ => heard.Add("held"));
        button.onPointerUp.AddListener(() => heard.Add("up"));
        button.onClick.AddListener(_ => heard.Add("click"));
        rig.Step();

        Pointer.ReportPress(Screen.Size / 2);
        rig.Advance(seconds);
        Assert.Equal(interactable ? 0.95f : 1f, button.Transform.LocalScale.X);
        Pointer.ReportRelease(Screen.Size / 2);
        rig.Step();

        Assert.Equal((signals, Vector3.One), (string.Join(' ', heard), button.Transform.LocalScale));
    });

    [Theory]
    [InlineData(false, -3100)]
    [InlineData(true, -3250)]
    public void A_sorter_orders_sprites_by_height_and_leaves_particles_alone(bool once, int later) => Sandbox.Run(rig =>
    {
        // The expected orders fit -3000 - 100 * y: height 2.5 gives -3250 and height 1 gives
        // -3100. With m_RunOnce the first value outlasts the move. The spaces between closing
        // braces matter, because two in a row would be read as the end of an interpolation.
        var tree = rig.Build($$"""
            at: [0, 2.5, 0]
            PosRendererSorter: {m_RunOnce: {{once}} }
            children: [{SpriteRenderer: {} }, {ParticleSystem: {} }]
            """);
        var renderers = tree.FindAllInChildren<Renderer>();

        rig.Step();
        Assert.Equal([-3250, 0], renderers.Select(renderer => renderer.SortingOrder));
        tree.Transform.Position = Vector3.Up;
        rig.Advance(0.2);
        Assert.Equal(later, renderers[0].SortingOrder);
    });

    [Fact]
    public void A_mask_on_the_ui_root_confines_its_own_particles_and_no_others() => Sandbox.Run(rig =>
    {
        // The masked rectangle reaches 100 sideways and 50 up or down from its centre. So (95, 45)
        // is inside, 105 is too far right and -55 too far down, while the last system is not under
        // the mask and keeps its mesh.
        var page = rig.Build("""
            layer: UI
            UiRect: {anchor: Stretch}
            children:
              - UiRect: {position: [200, -300], size: [200, 100]}
                MyMask: {}
                children:
                  - {at: [95, 45, 0], ParticleSystem: {burst: 1, speed: 0, playsOnEnable: true}}
                  - {at: [105, 0, 0], ParticleSystem: {burst: 1, speed: 0, playsOnEnable: true}}
                  - {at: [0, -55, 0], ParticleSystem: {burst: 1, speed: 0, playsOnEnable: true}}
              - {ParticleSystem: {burst: 1, speed: 0, playsOnEnable: true}}
            """, UIMgr.S.uiRoot.panelRoot);

        rig.Step(3);

        Assert.Equal([true, false, false, true], page.FindAllInChildren<ParticleSystem>()
            .Select(system => system.MeshFor(UIMgr.S.uiRoot.uiCamera) is { Vertices.Length: > 0 }));
    });

    [Theory]
    [InlineData("SeqAnim: {m_Type: Rotate}", 1)]
    [InlineData("SeqAnim: {m_Type: Scale}", 1)]
    [InlineData("SequenceAnim: {m_Angle: 20}", 2)]
    public void An_idle_animation_keeps_going_and_is_not_doubled_by_switching_it_on_again(string template, int tweens) => Sandbox.Run(rig =>
    {
        var item = rig.Build(template);
        // Switching off and on must not leave the old tweens running beside new ones, or
        // PlayingCount would exceed the expected number.
        item.SetActive(false);
        item.SetActive(true);
        rig.Advance(5.05);
        var pose = item.Transform.LocalToWorld;

        rig.Advance(0.1);

        Assert.NotEqual(pose, item.Transform.LocalToWorld);
        Assert.Equal(tweens, Tweens.PlayingCount);
    });
}
