/*
 * Registers templates as in-memory assets and checks copying, nesting, overrides and error
 * messages. Workshop supplies Machine, Bolt and an Extra whose text a test may choose. Machine's
 * Wiring component shows how the loader resolved each kind of member. Assets.Require and Load give
 * the shared original, so tests make their own objects from it with Copy or rig.Build and check
 * that it stays unchanged.
 */
namespace Halden.Engine.Tests.Authoring;

public class TemplateTests
{
    /// <summary>
    /// Arm/Hand and ^Hand lead to the same object, by path and by name, and /Arm/Hand leads to its
    /// Diary. $Bolt names another template, and the last two digits of the tint are its alpha,
    /// hexadecimal 80 or 128.
    /// </summary>
    private const string Machine = """
        tag: Machine
        Wiring:
          m_Count: 3
          parts: [Arm, ^Hand]
          fired: Arm/Hand:Hear
          plug: {diary: /Arm/Hand, day: Friday}
          tint: ff000080
          template: $Bolt
        children:
          - name: Arm
            at: [1, 0, 0]
            children: [{name: Hand, Diary: {}}]
        """;

    private static RigOptions Workshop(string extra = "{}") => new()
    {
        Assets = { ["Machine.template.yaml"] = Machine, ["Bolt.template.yaml"] = "{}", ["Extra.template.yaml"] = extra },
    };

    [Fact]
    public void A_copy_is_deep_remaps_inner_references_and_outlives_its_source() => Sandbox.Run(Workshop(), rig =>
    {
        var source = Assets.Require<SceneObject>("Machine").Copy();
        var outsider = source.RequireComponent<Wiring>().Outside = new SceneObject("outsider");
        var copy = source.Copy();
        // With the source gone, a reference that still pointed into it would fail the checks
        // below. Taking the diary then discards what was noted so far.
        source.DestroyNow();
        Diary.Take();

        var wiring = copy.RequireComponent<Wiring>();
        wiring.Fired.Invoke();

        Assert.Equal("Machine(Clone)(Clone)", copy.Name);
        Assert.Equal(3, wiring.CountAtWake);
        Assert.Equal([copy.Transform.Require("Arm"), copy.Transform.Require("Arm/Hand")], wiring.Parts.AsEnumerable());
        Assert.Same(copy.FindInChildren<Diary>(), wiring.Plug.Diary);
        // References that lead out of the copied tree, to the outsider and to the Bolt asset, are
        // kept and not copied.
        Assert.Same(outsider, wiring.Outside);
        Assert.Same(Assets.Load<SceneObject>("Bolt"), wiring.Template);
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), wiring.Tint);
        Assert.Equal("Hand heard", Diary.Take());
    });

    [Fact]
    public void Nested_templates_repeat_and_take_overrides_without_changing_the_original() => Sandbox.Run(Workshop(), rig =>
    {
        var row = rig.Build("""
            children:
              - use: Machine
                at: [0, 0, 10]
                repeat: {count: 3, step: [0, 0, 2]}
                Wiring: {m_Count: 5, plug: {day: Monday}}
                overrides: {Arm: {at: [2, 0, 0]}}
            """);

        var last = row.Transform.GetChild(2).RequireComponent<Wiring>();
        // The third copy stands at Z 10 + 2 * 2 = 14, and the override puts its Arm, and the Hand
        // with it, at X 2.
        Assert.Equal(new Vector3(2f, 0f, 14f), last.Plug.Diary?.Transform.Position);
        Assert.Equal((5, DayOfWeek.Monday, "Machine"), (last.CountAtWake, last.Plug.Day, last.Tag));
        Assert.Equal(DayOfWeek.Friday, Assets.Require<SceneObject>("Machine").RequireComponent<Wiring>().Plug.Day);
    });

    [Theory]
    [InlineData("Wirring: {}", "no Component class 'Wirring'")]
    [InlineData("Process: {}", "no Component class 'Process'")]
    [InlineData("Wiring: {m_Cont: 1}", "no member 'm_Cont'")]
    [InlineData("Wiring: {m_Count: many}", "'many' is not a Int32")]
    [InlineData("Wiring: {plug: {day: 9}}", "'9' is none of: Sunday")]
    [InlineData("Wiring: {outside: Nowhere}", "no object 'Nowhere'")]
    [InlineData("Wiring: {plug: {diary: .}}", "has no Diary")]
    [InlineData("Wiring: {fired: .:Nothing}", "method 'Nothing'")]
    [InlineData("use: Missing", "no template 'Missing'")]
    [InlineData("use: Extra", "contains itself")]
    [InlineData("at: [1, 2]", "3 numbers")]
    [InlineData("layer: Sky", "no layer 'Sky'")]
    [InlineData("colour: red", "'colour' is neither")]
    [InlineData("at: ]", "")]
    public void A_mistake_is_an_error_with_file_and_line(string secondLine, string complaint) =>
        Sandbox.Run(Workshop("name: Fine\n" + secondLine), rig =>
        {
            Assert.Null(Assets.Load<SceneObject>("Extra"));

            string error = Assert.Single(rig.Messages(LogKind.Error));
            Assert.StartsWith("Extra.template.yaml:2: ", error);
            Assert.Contains(complaint, error);
        });
}
