using System.Text.RegularExpressions;
using Halden.Desktop.Rendering;

namespace Halden.Desktop.Tests.Rendering;

/// <summary>
/// Reads every uniform that the renderer sets and every uniform that the shipped shaders declare, so that a misspelt name
/// on either side fails here rather than leaving a value unset, which OpenGL allows without a word.
/// </summary>
public partial class UniformNameTests
{
    [Fact]
    public void Every_uniform_that_the_renderer_sets_is_declared_by_a_shader_and_each_declared_one_is_used()
    {
        var shaders = typeof(ShaderProgram).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".glsl"))
            .ToDictionary(name => name, Read);
        var declared = shaders.SelectMany(shader => Declaration().Matches(shader.Value).Select(match => (match.Groups[2].Value, shader.Key)))
            .ToLookup(entry => entry.Item1, entry => entry.Key);

        List<string> problems = [];
        List<string> set = [];
        var constants = new SourceConstants(SourceFile.Under("src/Halden.Desktop"));
        foreach (var file in SourceFile.Under("src/Halden.Desktop/Rendering").Where(file => file.TypeName != nameof(ShaderProgram)))
        {
            foreach (var call in file.Calls("Set|Location").Where(call => call.Receiver != "" && call.Arguments.Count > 0))
            {
                if (constants.Read(call.Arguments[0], file) is not { } name)
                {
                    problems.Add($"{call.Where}: can't tell what '{call.Arguments[0]}' names");
                }
                else if (!declared.Contains(name))
                {
                    problems.Add($"{call.Where}: no shader declares the uniform '{name}'");
                }
                else
                {
                    set.Add(name);
                }
            }
        }

        // A sampler needs no setting while its texture is on unit 0.
        problems.AddRange(shaders.SelectMany(shader => Declaration().Matches(shader.Value)
            .Where(match => !match.Groups[1].Value.StartsWith("sampler") && !set.Contains(match.Groups[2].Value))
            .Select(match => $"{shader.Key}: the renderer never sets '{match.Groups[2].Value}'")));
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.True(set.Count > 20, $"Only {set.Count} uniforms were found to be set.");
    }

    private static string Read(string resource)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"^\s*uniform\s+(\w+)\s+(\w+)\s*(?:\[[^\]]*\])?\s*;", RegexOptions.Multiline)]
    private static partial Regex Declaration();
}
