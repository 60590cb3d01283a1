/*
 * Checks which members that no code assigns AuthoredFieldSuppressor spares from the compiler's
 * CS0649 and CS8618. Each case compiles a few declarations through Snippet.Diagnose, which drops
 * suppressed diagnostics, and compares the ids that are left with the expected ones.
 */
using Microsoft.CodeAnalysis;

namespace Halden.Analyzers.Tests;

public sealed class AuthoredFieldSuppressorTests
{
    private const string Usings = "using System; using System.Collections.Generic; using Halden.Engine;\n";

    [Theory]
    [InlineData("class Panel : Behaviour { [Authored] private Text m_Label; public Text Label => m_Label; }", "")]
    [InlineData("class Panel : Behaviour { public Text label; public int[] counts; public List<SceneObject> parts; }", "")]
    [InlineData("class Panel : Behaviour { [Authored] public Text Label { get; set; } }", "")]
    [InlineData("class Tuning : ConfigAsset { public string title; [Authored] private Dictionary<string, Text> m_Labels; }", "")]
    [InlineData("[Authored] class Wave { public string name; }  [Authored] class Wide : Wave { public string side; }", "")]
    [InlineData("class Panel : Behaviour { private Text m_Label; public Text Label => m_Label; }", "CS0649 CS8618")]
    [InlineData("class Panel : Behaviour { public Action done; }", "CS0649 CS8618")]
    [InlineData("class Panel : Behaviour { public readonly Text label; }", "CS0649 CS8618")]
    [InlineData("class Panel : Behaviour { public static Text s_Label; }", "CS0649 CS8618")]
    [InlineData("class Panel : Behaviour { public Text Label { get; set; } }", "CS8618")]
    [InlineData("class Plain { public Text label; [Authored] private string m_Name; }", "CS0649 CS8618 CS8618")]
    public async Task Only_what_templates_fill_is_left_unset_quietly(string types, string expected)
    {
        var found = await Snippet.Diagnose(Usings + types, [new AuthoredFieldSuppressor()]);

        // Errors are kept whatever their id, so that a case that doesn't compile fails instead of
        // passing as quiet. Other warnings don't count.
        var unset = found.Where(diagnostic => diagnostic.Id is "CS8618" or "CS0649" || diagnostic.Severity == DiagnosticSeverity.Error);
        // Sorting makes the order of reporting irrelevant, and repeats stay: the two fields of
        // Plain give CS8618 twice, hence "CS0649 CS8618 CS8618".
        Assert.Equal(expected, string.Join(' ', unset.Select(diagnostic => diagnostic.Id).Order()));
    }

}
