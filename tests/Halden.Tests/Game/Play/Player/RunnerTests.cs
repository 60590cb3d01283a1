/*
 * Plays the run itself on short levels made of a few pieces, and checks score, skins, player
 * states and reported results. OnShortLevel boots the game and taps to start, so each body begins
 * with the run under way and waits for a position, a state or a panel before it asserts. Pieces
 * are placed by their Z along the road, which is why the waits are mostly given as Z positions a
 * little behind them.
 */
using Halden.Game;
using static Halden.Tests.Game.Play.ShortLevel;

namespace Halden.Tests.Game.Play.Player;

public class RunnerTests
{
    [Fact]
    public void Balls_of_the_runners_colour_add_two_others_take_two_and_a_door_changes_which_is_which() => OnShortLevel(
        """
        {use: Track/BlueBall, at: [0, 0, 3]}, {use: Track/RedBall, at: [0, 0, 5], repeat: {count: 4, step: [0, 0, 1]}},
        {use: Track/BlueDoor, at: [0, 0, 12]}, {use: Track/RedBall, at: [0, 0, 15]}, {use: Track/Diamond, at: [0, 0, 17]}
        """,
        rig =>
        {
            // The blue ball at 3 is a wrong one but meets a score of 0. The four red balls still
            // bring it to 8, so a loss stops at zero and leaves no debt.
            rig.RunUntil(() => Runner.Transform.Position.Z > 10f);
            Assert.Equal((8, 100f), (Manager.curScore, Runner.bodySkinMeshRenderer.GetMorphWeight(0)));

            // Past the door at 12 the red ball at 15 is a wrong one: 8 - 2 = 6, and the morph
            // weight drops from 100 to 50.
            rig.RunUntil(() => Runner.Transform.Position.Z > 20f);
            Assert.Equal((6, 50f, 1), (Manager.curScore, Runner.bodySkinMeshRenderer.GetMorphWeight(0), Manager.DimondNum));

            // On the way into the battle the score falls by 2 more and curAssNum is used up.
            rig.RunUntil(() => State == PlayerState.Shooter);
            Assert.Equal((4, 0), (Manager.curScore, Runner.curAssNum));
        },
        runner: "maxAssNeedNum: 4");

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void A_drag_moves_the_runner_as_far_at_any_frame_rate_as_at_sixty_and_a_still_finger_steers_nothing(
        int fps) => OnShortLevel(
        "",
        rig =>
        {
            rig.RunUntil(() => State == PlayerState.Move);
            rig.Drag(Thumb, Thumb);
            Assert.Equal(0f, Runner.Transform.Position.X, 1e-3f);

            // A third of the frame rate gives 10, 20 or 40 frames, so the drag of 120 takes the
            // same time in each case and has to move the runner equally far.
            rig.Drag(Thumb, Thumb + new Vector2(120f, 0f), frames: fps / 3);
            Assert.Equal(0.99f, Runner.Transform.Position.X, 0.01f);
        },
        fps: fps);

    [Fact]
    public void A_jump_slows_time_for_a_moment_bounces_over_the_beds_and_ends_in_the_run() => OnShortLevel(
        "{use: Formations/Jump, at: [0, 0, 4]}",
        rig =>
        {
            var (states, slowest, highest) = (new List<string>(), 1f, 0f);
            rig.RunUntil(() => State == PlayerState.Jump);
            // The condition doubles as a recorder: each time it is asked, it notes the player and
            // camera states, the time scale and the height, until the runner is back in Move.
            rig.RunUntil(() =>
            {
                states.Add($"{State}/{Manager.cameraCtl.cameraFSM.currName}");
                (slowest, highest) = (MathF.Min(slowest, Time.Scale), MathF.Max(highest, Runner.Transform.Position.Y));
                return State == PlayerState.Move;
            });

            // The first argument is the superset, so the three pairs must each have been seen,
            // while further ones, such as the closing Move pair, are allowed.
            Assert.Subset(states.ToHashSet(), new HashSet<string> { "Jump/JumpStart", "Jump/JumpFall", "JumpMove/JumpMove" });
            Assert.Equal((0.2f, 1f), (slowest, Time.Scale));
            // The peak is v² / 2g, so jumpHeight works as the launch speed and not as a height: 10
            // with a gravity of 20 would rise 2.5.
            Assert.Equal(Runner.jumpHeight * Runner.jumpHeight / (2f * Runner.gravityJump), highest, 0.2f);
            Assert.InRange(Runner.Transform.Position.Z, 23f, 25f);
        });

    [Fact]
    public void A_skin_from_the_road_is_worn_for_this_run_but_neither_owned_nor_stored() => OnShortLevel(
        "{tag: Equip, at: [0, 0, 4], BoxCollider: {isTrigger: true}, EquipItem: {kind: Head, Id: 2003}}",
        rig =>
        {
            rig.RunUntil(() => Runner.Transform.Position.Z > 5f);

            // The runner wears 2003, while the manager's current head stays 2001 and 2003 stays
            // locked.
            Assert.Equal((2003, 2001, false), (Runner.headId, Manager.curHeadId, Manager.CheckUnlock(2003, SkinKind.Head)));
            Assert.Null(Scenes.FindComponent<EquipItem>());
        });

    [Theory]
    [InlineData("Jump")]
    [InlineData("ScoreJump")]
    public void No_other_trigger_of_the_same_step_cancels_a_death(string tag) => OnShortLevel(
        $$$"""
        {tag: Block, at: [0, 0, 5], BoxCollider: {isTrigger: true}}, {tag: {{{tag}}}, at: [0, 0, 5], BoxCollider: {isTrigger: true}}
        """,
        rig =>
        {
            rig.RunUntil(() => IsOpen(UIID.FailPanel));
            // Both triggers lie in the same place and are entered together. The extra 3 seconds
            // give a late effect of the other one time to reopen the main panel, change the time
            // scale or report a second result.
            rig.Advance(3);

            Assert.Equal((PlayerState.Die, 1f, false), (State, Time.Scale, IsOpen(UIID.MainPanel)));
            Assert.Equal(["fail"], Results());
        });

    [Fact]
    public void Smashing_a_wall_costs_its_power_and_is_no_finish_blast() => OnShortLevel(
        "{use: Track/RedBall, at: [0, 0, 2], repeat: {count: 5, step: [0, 0, 1]}}, {use: Track/BrickWall, at: [0, 0, 12]}",
        rig =>
        {
            rig.RunUntil(() => State == PlayerState.Attack);
            Runner.Fart();
            rig.RunUntil(() => State != PlayerState.Attack);
            // Five red balls make 10, so the 4 left over put the price of the wall at 6. Calling
            // Fart during the attack must not keep the state from returning to Move.
            Assert.Equal((PlayerState.Move, 4), (State, Manager.curScore));

            rig.Advance(2);
            Assert.Empty(Scenes.FindComponents<RigidBody>());
        });

    [Fact]
    public void A_passed_obstacle_stops_killing_fades_and_goes_but_a_diamond_stays() => OnShortLevel(
        "{name: Hazard, use: Track/Block, at: [1.5, 0, 4]}, {name: Gem, use: Track/Diamond, at: [-1.5, 0, 4]}",
        rig =>
        {
            // The object is looked up early and held, because it can no longer be found by name
            // once it is gone.
            var hazard = Assert.IsType<SceneObject>(Scenes.Find("Hazard"));
            rig.RunUntil(() => Runner.Transform.Position.Z > 5f);
            Assert.DoesNotContain(hazard.FindAllInChildren<Collider>(), collider => collider is { IsTrigger: true, Enabled: true });
            // One unit past the obstacle the fade must be under way, neither barely begun nor
            // over, though its trigger is already off.
            Assert.InRange(hazard.FindAllInChildren<Renderer>()[0].OwnMaterial.GetFloat("_Alpha"), 0.1f, 0.9f);

            rig.Advance(0.3);
            Assert.True(hazard.IsDestroyed);
            Assert.NotNull(Scenes.Find("Gem"));
        });

    [Theory]
    [InlineData(0, 2001, "1:Run_Yifu_001")]
    [InlineData(1000, 2001, "0:own 1:Run_Yifu_001")]
    [InlineData(1001, 2001, "1:all")]
    [InlineData(1001, 2002, "1:own head")]
    [InlineData(1003, 2002, "2:own head")]
    [InlineData(1003, 0, "2:own")]
    public void The_meshes_show_the_worn_skins_whichever_is_put_on_first(int outfit, int head, string shown) => OnShortLevel("", rig =>
    {
        Runner.Equip(outfit, SkinKind.Equip);
        Runner.Equip(head, SkinKind.Head);
        Assert.Equal(shown, Shown());

        // Now the head is already on when the outfit changes, which gives the other order. Going
        // through 1002 also shows that nothing of the previous outfit is left behind.
        Runner.Equip(1002, SkinKind.Equip);
        Runner.Equip(outfit, SkinKind.Equip);
        Assert.Equal(shown, Shown());

        // Lists each running renderer as slot and material, then "head" for each active head
        // object: "1:own head" is slot 1 in the outfit's own material with a separate head.
        string Shown() => string.Join(' ', Runner.equipSkinMeshRenderer.Index()
            .Where(slot => slot.Item.IsRunning)
            .Select(slot => $"{slot.Index}:{NameOf(slot.Item.Material)}")
            .Concat(Runner.curHeadObjDict.Values.Where(worn => worn.IsActive).Select(_ => "head")));

        // A material that belongs neither to the special outfit nor to the one under test goes by
        // its real name, as Run_Yifu_001 does for outfit 0.
        string? NameOf(Material? material) =>
            material == Manager.special1001AllMat
                ? "all"
                : material == Manager.equipMatDict.GetValueOrDefault(outfit) ? "own" : material?.Name;
    });

    [Fact]
    public void The_score_pile_finish_ends_in_a_win_at_its_far_side_and_never_in_a_battle() => OnShortLevel(
        "{tag: Finish, at: [0, 0, 4], BoxCollider: {isTrigger: true}}, {tag: Respawn, at: [0, 0, 9], BoxCollider: {isTrigger: true}}",
        rig =>
        {
            rig.RunUntil(() => IsOpen(UIID.WinPanel));

            Assert.Equal(PlayerState.Score, State);
            Assert.Equal(["success"], Results());
        },
        runner: "versionNum: 2");
}
