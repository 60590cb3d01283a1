using System.Reflection;
using System.Text.RegularExpressions;

namespace Halden.Device.Tests.Bridge;

/// <summary>
/// Reads every call through the bridge in the source tree above this project, and resolves each class and member that it
/// names as the bridge would, so that a misspelt name fails here rather than on a player's device. A name that can't be
/// read as a constant, nor followed to the constants that the callers of its method pass, fails too.
/// </summary>
public partial class CallerNameTests
{
    private static readonly SourceFile[] Everything = SourceFile.Under("src");
    // The engine lies below the bridge, and the stand-ins are what is checked against.
    private static readonly SourceFile[] Callers =
        [.. Everything.Where(file => !file.Path.StartsWith("src/Halden.Device/") && !file.Path.StartsWith("src/Halden.Engine/"))];
    private static readonly SourceConstants Constants = new(Everything);

    private static readonly Dictionary<string, Type> StandIns = typeof(AndroidClass).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttributes<StandInAttribute>(), (type, attribute) => (attribute.ClassName, type))
        .ToDictionary();

    // What a member returns needs no attribute to be called in turn, so an object's method may be on any public type of
    // the stand-ins, or on what one of their members returns.
    private static readonly HashSet<string> InstanceMembers =
    [
        .. typeof(AndroidClass).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods().Select(method => method.ReturnType.GetElementType() ?? method.ReturnType).Append(type))
            .Distinct()
            .SelectMany(type => Members(type, BindingFlags.Instance)),
        Key("ordinal"),
    ];

    [Fact]
    public void Every_class_and_member_that_the_clients_name_has_a_stand_in()
    {
        List<string> problems = [];
        int classNames = 0, members = 0;
        foreach (var file in Callers)
        {
            foreach (var call in file.Calls(@"new|AndroidClass|AndroidObject|Find"))
            {
                if (IsClassNamed(call) && NamesOf(call, 0, problems) is { } names)
                {
                    classNames += names.Count;
                    problems.AddRange(names.Where(name => !StandIns.ContainsKey(name)).Select(name => $"{call.Where}: no class '{name}'"));
                }
            }

            foreach (var call in file.Calls(@"Call|CallStatic|GetStatic").Where(call => call.Receiver != ""))
            {
                var classes = call.Name == "Call" ? [InstanceMembers] : StaticMembersOf(call, problems);
                foreach (string name in NamesOf(call, 0, problems) ?? [])
                {
                    members++;
                    if (classes?.Any(known => !known.Contains(Key(name)) && !known.Contains(Key("get" + name))) == true)
                    {
                        problems.Add($"{call.Where}: no member '{name}'");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.True(classNames > 30 && members > 150, $"Only {classNames} class and {members} member names were found.");
    }

    private static string Key(string name) => name.Replace("_", "").ToLowerInvariant();

    private static IEnumerable<string> Members(Type type, BindingFlags kind) =>
        type.GetMembers(kind | BindingFlags.Public | BindingFlags.FlattenHierarchy)
            .Where(member => member is MethodInfo or FieldInfo or PropertyInfo)
            .Select(member => Key(member.Name));

    /// <summary>Whether the call makes or finds an Android class or object by its name.</summary>
    private static bool IsClassNamed(SourceCall call) => call switch
    {
        { Name: "AndroidClass" or "AndroidObject", Receiver: "new" } => true,
        { Name: "Find", Receiver: "AndroidClass" } => true,
        { Name: "new" } => TargetTyped().IsMatch(call.File.Text[..call.Index]),
        _ => false,
    };

    /// <summary>The static members of each class that the call may be made on, or null when that can't be told.</summary>
    private static HashSet<string>[]? StaticMembersOf(SourceCall call, List<string> problems)
    {
        // The class is made where the call is, or where the receiver is set; a class found by a helper of the file is the
        // one class that the file names.
        string receiver = call.Receiver.TrimEnd('?');
        var made = call.File.Calls("AndroidClass|Find|new").Where(IsClassNamed).ToArray();
        var making = Array.FindAll(made, creation => receiver.StartsWith("new AndroidClass(", StringComparison.Ordinal)
            ? creation.Index == call.Index - call.Receiver.Length - 1 + "new ".Length
            : Regex.IsMatch(call.File.Text[..creation.Index], $@"\b{Regex.Escape(receiver)}\s*(?:=|=>\s*field\s*\?\?=)\s*(?:new\s+)?$"));
        string[] names = [.. (making.Length > 0 ? making : made).SelectMany(creation => NamesOf(creation, 0, problems) ?? []).Distinct()];
        if (names.Length == 0 || (making.Length == 0 && names.Length > 1))
        {
            problems.Add($"{call.Where}: can't tell which class '{call.Receiver}' is");
            return null;
        }

        return [.. names.Select(name => StandIns.TryGetValue(name, out var standIn) ? [.. Members(standIn, BindingFlags.Static)] : new HashSet<string>())];
    }

    /// <summary>
    /// What the argument can be: a constant; a name made from the members of an enumeration that a loop walks; or a
    /// parameter, followed to what the callers of its method pass.
    /// </summary>
    private static List<string>? NamesOf(SourceCall call, int index, List<string> problems, HashSet<string>? followed = null)
    {
        if (call.Arguments.Count <= index)
        {
            problems.Add($"{call.Where}: names nothing");
            return null;
        }

        string argument = call.Arguments[index];
        if (Constants.Read(argument, call.File) is { } constant)
        {
            return [constant];
        }

        if (EnumerationName().Match(argument) is { Success: true } made
            && Regex.Match(call.File.Text, $@"foreach \(var {made.Groups[2].Value} in Enum\.GetValues<(\w+)>\(\)") is { Success: true } loop
            && MembersOfEnumeration(loop.Groups[1].Value) is { } members)
        {
            return [.. members.Select(member => made.Groups[1].Value + member + made.Groups[3].Value)];
        }

        if (Regex.Match(call.File.Text, $@"(?<private>private\s[^;{{}}=]*?)?\b(?<method>\w+)\s*(?:<[^<>()]*>)?\s*\((?<parameters>[^()]*\bstring\??\s+{Regex.Escape(argument)}\b[^()]*)\)")
                is { Success: true } declared)
        {
            string method = declared.Groups["method"].Value;
            followed ??= [];
            if (!followed.Add($"{call.File.Path}:{method}:{argument}"))
            {
                return [];
            }

            int position = Array.FindIndex(declared.Groups["parameters"].Value.Split(','), text => Regex.IsMatch(text, $@"\b{argument}\s*$"));
            var sources = declared.Groups["private"].Success ? [call.File] : Callers;
            return
            [
                .. sources.SelectMany(file => file.Calls(method))
                    .Where(caller => caller.Arguments.Count > position && !Declaration().IsMatch(caller.Arguments[position]))
                    .SelectMany(caller => NamesOf(caller, position, problems, followed) ?? []),
            ];
        }

        problems.Add($"{call.Where}: can't tell what '{argument}' names");
        return null;
    }

    private static IEnumerable<string>? MembersOfEnumeration(string name) => Everything
        .Select(file => Regex.Match(file.Text, $@"\benum {name}\s*\{{([^}}]*)\}}"))
        .FirstOrDefault(found => found.Success)?.Groups[1].Value
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(member => member.Split('=')[0].Trim());

    [GeneratedRegex(@"\b(?:AndroidClass|AndroidObject)\??\s+\w+\s*(?:=|=>\s*field\s*\?\?=)\s*$")]
    private static partial Regex TargetTyped();

    [GeneratedRegex(@"^\$""(\w*)\{(\w+)\}(\w*)""$")]
    private static partial Regex EnumerationName();

    [GeneratedRegex(@"^(?:params\s+)?[\w<>?\[\],. ]+\s+\w+(?:\s*=.*)?$")]
    private static partial Regex Declaration();
}
