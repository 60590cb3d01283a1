/*
 * Runs the banned-API analyser over small probes to check that the lists catch what they should
 * and let the replacements pass. Probe wraps a statement in a compilable class, Snippet.Diagnose
 * compiles and analyses it, and the tests look at the warnings and errors that come back. The
 * lists reach the analyser as additional files through ListFile, so a test chooses which bans
 * apply by the lists it passes. A last test checks the entries themselves against the
 * compilation's symbols.
 */
using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Halden.Analyzers.Tests;

/// <summary>The build's banned-symbol analyser, run on the build's own lists.</summary>
public sealed class BannedSymbolTests
{
    private static readonly string ListPath = Path.Combine(AppContext.BaseDirectory, "BannedSymbols.txt");
    private static readonly string NotInTestsPath = Path.Combine(AppContext.BaseDirectory, "BannedSymbols.NotInTests.txt");

    /// <summary>
    /// Loaded from its assembly file at first use and then shared by the tests, as an analyser is
    /// normally handed to the compiler rather than referenced by code.
    /// </summary>
    private static readonly Lazy<ImmutableArray<DiagnosticAnalyzer>> Analyzers = new(() =>
        new AnalyzerFileReference(
            Path.Combine(AppContext.BaseDirectory, "BannedApi", "Microsoft.CodeAnalysis.CSharp.BannedApiAnalyzers.dll"),
            new Loader()).GetAnalyzers(LanguageNames.CSharp));

    [Theory]
    [InlineData("var now = System.DateTime.Now;")]
    [InlineData("var now = System.DateTime.UtcNow;")]
    [InlineData("var now = System.DateTimeOffset.UtcNow;")]
    [InlineData("var clock = System.TimeProvider.System;")]
    [InlineData("long start = System.Diagnostics.Stopwatch.GetTimestamp();")]
    [InlineData("var watch = new System.Diagnostics.Stopwatch();")]
    [InlineData("long ticks = System.Environment.TickCount64;")]
    [InlineData("int roll = System.Random.Shared.Next();")]
    [InlineData("var random = new System.Random();")]
    [InlineData("var random = new System.Random(7);")]
    [InlineData("System.Threading.Tasks.Task.CompletedTask.Wait();")]
    [InlineData("System.Threading.Tasks.Task.CompletedTask.Wait(System.TimeSpan.Zero, default);")]
    [InlineData("int answer = System.Threading.Tasks.Task.FromResult(1).Result;")]
    [InlineData("int answer = System.Threading.Tasks.Task.FromResult(1).GetAwaiter().GetResult();")]
    [InlineData("System.Threading.Tasks.Task.CompletedTask.ConfigureAwait(false).GetAwaiter().GetResult();")]
    [InlineData("System.Threading.Tasks.ValueTask.CompletedTask.GetAwaiter().GetResult();")]
    [InlineData("System.Threading.Thread.Sleep(10);")]
    [InlineData("System.Threading.Thread.Sleep(System.TimeSpan.FromSeconds(1));")]
    [InlineData("var type = System.Type.GetType(\"Vorn.AdsMgr\");")]
    [InlineData("var type = System.Type.GetType(\"Vorn.AdsMgr\", throwOnError: false, ignoreCase: true);")]
    public async Task A_banned_symbol_fails_the_build(string statement)
    {
        var found = await Snippet.Diagnose(Probe(statement), Analyzers.Value, new ListFile(ListPath), new ListFile(NotInTestsPath));

        // Exactly one report is allowed, so a chain such as GetAwaiter().GetResult() must not be
        // reported twice. Diagnostics with other ids are ignored here.
        var banned = Assert.Single(found, diagnostic => diagnostic.Id == "RS0030");
        // The message has to point to a replacement, not just forbid the call.
        Assert.Matches(@"Time\.|Rng|Wait\.(Until|Seconds)|TypeRegistry", banned.GetMessage());
    }

    [Theory]
    [InlineData("long start = Time.Clock.GetTimestamp(); var now = Time.UtcNow;")]
    [InlineData("float roll = Rng.Value;")]
    [InlineData("var type = System.Type.GetType(\"Vorn.AdsMgr\"); // RS0030 reviewed", "#pragma warning disable RS0030")]
    [InlineData("var random = new System.Random(7); // RS0030 reviewed", "#pragma warning disable RS0030")]
    public async Task The_engine_s_replacements_and_a_reviewed_exception_pass(string statement, string before = "")
    {
        var found = await Snippet.Diagnose(
            before + "\n" + Probe(statement), Analyzers.Value, new ListFile(ListPath), new ListFile(NotInTestsPath));

        // Nothing at all may be found, compiler errors included, so the replacements must also
        // exist in the engine.
        Assert.Empty(found);
    }

    [Fact]
    public async Task A_test_may_seed_a_generator_of_its_own()
    {
        // Only the general list is passed. With the second list added, the same statement is
        // expected to be reported, as a case above shows.
        var found = await Snippet.Diagnose(Probe("var random = new System.Random(7);"), Analyzers.Value, new ListFile(ListPath));

        Assert.Empty(found);
    }

    // A line that names no symbol would ban nothing, without a word.
    [Fact]
    public void Every_entry_of_the_list_names_a_symbol()
    {
        // Even an empty source brings the references to the runtime and the engine, which is where
        // the ids are looked up.
        var compilation = Snippet.Compile("");
        // An entry's id ends at the first semicolon, and the rest is its message. Blank lines give
        // an empty id and are skipped; an id that resolves to no symbol is collected, so that a
        // failure shows the entry.
        string[] unknown =
        [
            .. File.ReadLines(ListPath).Concat(File.ReadLines(NotInTestsPath))
                .Select(line => line.Split(';')[0])
                .Where(id => id.Length > 0 && DocumentationCommentId.GetSymbolsForDeclarationId(id, compilation).IsEmpty),
        ];

        Assert.Empty(unknown);
    }

    /// <summary>
    /// The line break after the statement keeps a trailing // comment in it from swallowing the
    /// closing braces.
    /// </summary>
    private static string Probe(string statement) =>
        $"using Halden.Engine;\n#nullable enable\npublic static class Probe\n{{\n    public static void Run()\n    {{\n        {statement}\n    }}\n}}\n";

    private sealed class ListFile(string path) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(File.ReadAllText(path));
    }

    private sealed class Loader : IAnalyzerAssemblyLoader
    {
        /// <summary>
        /// Nothing needs recording, since Assembly.LoadFrom also looks for dependencies in the
        /// folder of the assembly it loaded.
        /// </summary>
        public void AddDependencyLocation(string fullPath)
        {
        }

        public Assembly LoadFromPath(string fullPath) => Assembly.LoadFrom(fullPath);
    }
}
