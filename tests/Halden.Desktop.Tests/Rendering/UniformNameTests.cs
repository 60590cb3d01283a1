using System.Text.RegularExpressions;
using Halden.Desktop.Rendering;
using Shader = Halden.Engine.Shader;

namespace Halden.Desktop.Tests.Rendering;

/// <summary>
/// Reads every uniform that the renderer sets, follows the program that it is set on back to the shader files that the
/// program may be built from, and reads the uniforms that each shipped shader declares, so that a misspelt name on either
/// side, or a name set on a program whose shader lacks it, fails here rather than leaving a value unset, which OpenGL
/// allows without a word. What is set on one of several programs, as the view's and the shadows' are, needs declaring in
/// one of them.
/// </summary>
public partial class UniformNameTests
{
    private static readonly Dictionary<string, string> Shaders = typeof(ShaderProgram).Assembly.GetManifestResourceNames()
        .Where(name => name.EndsWith(".glsl")).ToDictionary(name => name, Read);

    [Fact]
    public void Every_uniform_that_the_renderer_sets_is_declared_by_its_program_s_shader_and_each_declared_one_is_used()
    {
        var check = new Check(
            SourceFile.Under("src/Halden.Desktop/Rendering"), new SourceConstants(SourceFile.Under("src/Halden.Desktop")));

        // A sampler needs no setting while its texture is on unit 0.
        check.Problems.AddRange(Shaders.SelectMany(shader => Declaration().Matches(shader.Value)
            .Where(match => !match.Groups[1].Value.StartsWith("sampler") && !check.Set.Contains(match.Groups[2].Value))
            .Select(match => $"{shader.Key}: the renderer never sets '{match.Groups[2].Value}'")));
        Assert.True(check.Problems.Count == 0, string.Join('\n', check.Problems));
        Assert.True(check.Set.Count > 20, $"Only {check.Set.Count} uniforms were found to be set.");
    }

    [Theory]
    [InlineData("pass.Program.Set(\"uShift\", 1f);", "no uniform 'uShift' in Sky.glsl")]
    [InlineData("copier.Program.Set(\"uShift\", 1f);", "")]
    [InlineData("var (program, n) = (pass.Program, 1); program.Set(\"uUnfiltered\", n);", "no uniform 'uUnfiltered' in Sky.glsl")]
    [InlineData("view.Paint(copier.Program);", "no uniform 'uDrift' in ShadowCopy.glsl")]
    [InlineData("view.Paint(pass.Program);", "")]
    [InlineData("var program = Make(); program.Set(\"uDrift\", 1f);", "can't tell which program 'program' is")]
    public void A_uniform_is_checked_against_the_shaders_of_the_program_that_it_is_set_on(string draw, string problem)
    {
        var sky = SourceFile.Of("Fixture/SkyFixture.cs", $$"""
            internal sealed class SkyFixture(GL gl, Painter view)
            {
                private readonly FullScreenPass pass = new(gl, "Sky.glsl");
                private readonly FullScreenPass copier = new FullScreenPass(gl, "ShadowCopy.glsl");

                public void Draw() { {{draw}} }
            }
            """);
        var painter = SourceFile.Of("Fixture/Painter.cs", """
            internal sealed class Painter
            {
                public void Paint(ShaderProgram program) => program.Set("uDrift", 0.5f);
            }
            """);
        SourceFile[] files = draw.Contains("Paint(") ? [sky, painter] : [sky];

        var check = new Check(files, new SourceConstants(files));

        Assert.Equal(problem, string.Join('\n', check.Problems.Select(found => found.Split(": ", 2)[1])));
    }

    private static string Read(string resource)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"^\s*uniform\s+(\w+)\s+(\w+)\s*(?:\[[^\]]*\])?\s*;", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex("#include \"(.+?)\"")]
    private static partial Regex Include();

    /// <summary>Checks the uniforms that the files set against the shaders of the programs that they are set on.</summary>
    private sealed partial class Check
    {
        private readonly SourceFile[] files;
        private readonly SourceConstants constants;

        public Check(SourceFile[] files, SourceConstants constants)
        {
            (this.files, this.constants) = (files, constants);
            foreach (var file in files.Where(file => file.TypeName != nameof(ShaderProgram)))
            {
                foreach (var call in file.Calls("Set|Location").Where(call => call.Receiver != "" && call.Arguments.Count > 0))
                {
                    CheckCall(call);
                }
            }
        }

        public List<string> Problems { get; } = [];

        public List<string> Set { get; } = [];

        private void CheckCall(SourceCall call)
        {
            if (constants.Read(call.Arguments[0], call.File) is not { } name)
            {
                Problems.Add($"{call.Where}: can't tell what '{call.Arguments[0]}' names");
                return;
            }

            string[] programs = [.. ProgramsOf(call.File, call.Receiver, []).Distinct().Order(StringComparer.Ordinal)];
            if (programs.Length == 0)
            {
                Problems.Add($"{call.Where}: can't tell which program '{call.Receiver}' is");
            }
            else if (!programs.Any(shader => Shaders.TryGetValue(shader, out string? text)
                && Declaration().Matches(text).Any(match => match.Groups[2].Value == name)))
            {
                Problems.Add($"{call.Where}: no uniform '{name}' in {string.Join(", ", programs)}");
            }
            else
            {
                Set.Add(name);
            }
        }

        /// <summary>
        /// The shader files that a program may be built from: where the name is assigned in the file, or, for a parameter,
        /// what the callers of its method pass. A program that comes from a method's result is told by what the method
        /// assigns to the same name.
        /// </summary>
        private IEnumerable<string> ProgramsOf(SourceFile file, string expression, HashSet<string> followed)
        {
            string name = expression.TrimEnd('?');
            name = name.EndsWith(".Program", StringComparison.Ordinal) ? name[..^".Program".Length] : name;
            if (!Identifier().IsMatch(name) || !followed.Add($"{file.Path}:{name}"))
            {
                return [];
            }

            var values = Assignment(name).Matches(file.Text)
                .Select(match => (match.Groups["value"].Value.Trim(), match.Groups["value"].Index))
                .Concat(Deconstructions().Matches(file.Text).SelectMany(match => Paired(match, name)));
            var programs = values.SelectMany(value => ProgramsIn(file, value.Item1, value.Item2, followed));
            var parameter = Regex.Match(file.Text, $@"\b(?<method>\w+)\s*\((?<parameters>[^()]*\bShaderProgram\s+{name}\b[^()]*)\)");
            return parameter.Success
                ? programs.Concat(PassedTo(file, parameter, name, followed))
                : programs;
        }

        private IEnumerable<string> ProgramsIn(SourceFile file, string value, int index, HashSet<string> followed)
        {
            if (Identifier().IsMatch(value.Replace(".Program", "")))
            {
                return ProgramsOf(file, value, followed);
            }

            var made = file.Calls("new|FullScreenPass|ShaderProgram")
                .FirstOrDefault(call => call.Index == index || call.Index == index + "new ".Length);
            if (made is not { Arguments: [_, var shader, ..] })
            {
                return [];
            }

            return constants.Read(shader, file) is { } constant ? [constant]
                : AnyShader().IsMatch(shader) ? Shader.All.Select(each => each.Name + ".glsl")
                : [];
        }

        private IEnumerable<string> PassedTo(SourceFile file, Match parameter, string name, HashSet<string> followed)
        {
            string method = parameter.Groups["method"].Value;
            int position = Array.FindIndex(
                parameter.Groups["parameters"].Value.Split(','), text => Regex.IsMatch(text, $@"\b{name}\s*$"));
            return files.SelectMany(caller => caller.Calls(method)
                .Where(call => call.Arguments.Count > position && IsOn(call, file))
                .SelectMany(call => ProgramsOf(caller, call.Arguments[position], followed)));
        }

        // A method of another class is told apart from one of the same name by the declared type of what it is called on.
        private static bool IsOn(SourceCall call, SourceFile declaring) => call.Receiver == ""
            ? call.File == declaring
            : Regex.IsMatch(
                call.File.Text, $@"\b{Regex.Escape(declaring.TypeName)}\??\s+{Regex.Escape(call.Receiver.TrimEnd('?'))}\b");

        private static IEnumerable<(string, int)> Paired(Match deconstruction, string name)
        {
            string[] names = [.. deconstruction.Groups["names"].Value.Split(',').Select(each => each.Trim())];
            var values = Regex.Matches(deconstruction.Groups["values"].Value, @"[^,]+").ToArray();
            int at = Array.IndexOf(names, name);
            return at >= 0 && at < values.Length
                ? [(values[at].Value.Trim(), deconstruction.Groups["values"].Index + values[at].Index)]
                : [];
        }

        private static Regex Assignment(string name) => new($@"(?<![\w.])(?:var\s+)?{name}\s*=(?![=>])\s*(?<value>[^;]+);");

        [GeneratedRegex(@"\bvar\s*\((?<names>[^()]*)\)\s*=\s*\((?<values>[^;]*)\)\s*;")]
        private static partial Regex Deconstructions();

        [GeneratedRegex(@"^[A-Za-z_]\w*$")]
        private static partial Regex Identifier();

        // The programs behind the engine's shaders are named after them.
        [GeneratedRegex(@"^\w+\.Name\s*\+\s*""\.glsl""$")]
        private static partial Regex AnyShader();
    }
}
