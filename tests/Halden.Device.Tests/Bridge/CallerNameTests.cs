using System.Reflection;
using System.Text.RegularExpressions;

namespace Halden.Device.Tests.Bridge;

/// <summary>
/// Reads every call through the bridge in the source tree above this project, and resolves each class and member that it
/// names as the bridge would, so that a misspelt name fails here rather than on a player's device. A member is looked for
/// on the class that it is called on: the one named where the object is made, the type of what the member that returned
/// the object returns, or, for an object that a class is made with, what its makers pass. Only an object that the SDK
/// hands in, whose class the source doesn't show, may have its member on any type that the stand-ins make. A name that can't be read as a constant, nor followed to the constants that
/// the callers of its method pass, fails too.
/// </summary>
public partial class CallerNameTests
{
    // What a name is set to, and the parameter and the body of a method that takes one string.
    private const string SetTo = @"\s*(?:=(?![=>])|=>\s*field\s*\?\?=)\s*(?<value>[^;]+);";
    private const string OneName = @"\s*\(\s*string\s+(?<parameter>\w+)\s*\)\s*=>\s*(?<body>[^;]+);";

    private readonly SourceFile[] everything;
    private readonly SourceFile[] callers;
    private readonly SourceConstants constants;

    private static readonly Dictionary<string, Type> StandIns = typeof(AndroidClass).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttributes<StandInAttribute>(), (type, attribute) => (attribute.ClassName, type))
        .ToDictionary();

    // The bridge answers it for any enumeration member.
    private static readonly string[] Ordinal = [Key("ordinal")];

    // What a member returns needs no attribute to be called in turn, so an object that the SDK hands in may have its
    // method on any public type of the stand-ins, or on what one of their members returns.
    private static readonly HashSet<string> InstanceMembers =
    [
        .. typeof(AndroidClass).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods().Select(method => method.ReturnType.GetElementType() ?? method.ReturnType).Append(type))
            .Distinct()
            .SelectMany(type => Members(type, BindingFlags.Instance)),
        .. Ordinal,
    ];

    public CallerNameTests()
        : this(SourceFile.Under("src"))
    {
    }

    private CallerNameTests(SourceFile[] files)
    {
        (everything, constants) = (files, new SourceConstants(files));

        // The engine lies below the bridge, and the stand-ins are what is checked against.
        callers =
            [.. files.Where(file => !file.Path.StartsWith("src/Halden.Device/") && !file.Path.StartsWith("src/Halden.Engine/"))];
    }

    [Fact]
    public void Every_class_and_member_that_the_clients_name_has_a_stand_in()
    {
        var problems = Survey(out int classNames, out int members);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.True(classNames > 30 && members > 150, $"Only {classNames} class and {members} member names were found.");
    }

    [Theory]
    [InlineData("mSdk.Call(\"setGdprConsent\", true);", "")]
    [InlineData("mSdk.Call(\"setAdUnitId\", \"unit\");", "no member 'setAdUnitId'")]
    [InlineData("mSplash.Call(\"setAdUnitId\", \"unit\");", "")]
    [InlineData("mSplash.Call(\"setGdprConsent\", true);", "no member 'setGdprConsent'")]
    [InlineData("var builder = NewBuilder(Root + \"segment.Segment\"); builder.Call(\"setChannel\", \"a\");", "")]
    [InlineData("var builder = NewBuilder(Root + \"segment.Segment\"); builder.Call(\"addConfig\", 1);", "no member 'addConfig'")]
    [InlineData("", "no member 'setGdprConsent'", "setGdprConsent")]
    public void A_member_is_looked_for_on_the_class_that_it_is_called_on(string body, string problem, string kept = "setMuted")
    {
        var client = SourceFile.Of("src/Fixture/Client.cs", $$"""
            public class Client
            {
                private const string Root = "com.quorrin.ads.core.api.";
                private readonly AndroidObject mSdk =
                    new AndroidClass(Root + "QuorrinAds").CallStatic<AndroidObject>("getDefault");
                private readonly AndroidObject mSplash = new(Root + "ad.SplashAd", Utils.GetActivity());

                public void Run() { {{body}} }

                public AndroidObject Segment() => NewBuilder(Root + "segment.Segment");

                private static AndroidObject NewBuilder(string className) =>
                    new AndroidClass(className).CallStatic<AndroidObject>("Builder");

                public Record Wrap() => new Record(mSplash);
            }

            public class Record(AndroidObject mObject)
            {
                public void Show() => mObject.Call("{{kept}}", true);
            }
            """);

        var problems = new CallerNameTests([client]).Survey(out _, out _);

        Assert.Equal(problem, string.Join('\n', problems.Select(found => found.Split(": ", 2)[1])));
    }

    private List<string> Survey(out int classNames, out int members)
    {
        List<string> problems = [];
        (classNames, members) = (0, 0);
        foreach (var file in callers)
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
                // An object made in one of several places may be of one of several classes.
                bool isObject = call.Name == "Call";
                var classes = isObject ? InstanceMembersOf(call, problems) : StaticMembersOf(call, problems);
                foreach (string name in NamesOf(call, 0, problems) ?? [])
                {
                    members++;
                    int lacking = classes?.Count(known => !known.Contains(Key(name)) && !known.Contains(Key("get" + name))) ?? 0;
                    if (lacking > 0 && (!isObject || lacking == classes!.Length))
                    {
                        problems.Add($"{call.Where}: no member '{name}'");
                    }
                }
            }
        }

        return problems;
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

    /// <summary>The instance members of each type that the object that the call is made on may be.</summary>
    private HashSet<string>[] InstanceMembersOf(SourceCall call, List<string> problems)
    {
        int at = call.File.Text.LastIndexOf(call.Receiver, call.Index, StringComparison.Ordinal);
        return TypesOf(call.File, call.Receiver, at, problems, []) is { Length: > 0 } types
            ? [.. types.Distinct().Select(type => Members(type, BindingFlags.Instance).Concat(type.IsEnum ? Ordinal : []).ToHashSet())]
            : [InstanceMembers];
    }

    /// <summary>
    /// The stand-in types that what the expression gives may be: an object made with a class name, what a member of a
    /// known class or object returns, or what a name is set to in the file. Null when the source doesn't show it.
    /// </summary>
    /// <param name="index">Where the expression stands in the file, or -1 for one that the test put together.</param>
    private Type[]? TypesOf(SourceFile file, string expression, int index, List<string> problems, HashSet<string> followed)
    {
        expression = expression.TrimEnd().TrimEnd('?');
        if (Returned().Match(expression) is { Success: true } returned)
        {
            string inner = returned.Groups["inner"].Value.TrimEnd('?');
            var owners = returned.Groups["kind"].Value == "Call"
                ? TypesOf(file, inner, index, problems, followed)
                : StaticClass().Match(inner) is { Success: true } made && constants.Read(made.Groups[1].Value, file) is { } name
                    && StandIns.TryGetValue(name, out var standIn) ? [standIn] : null;
            string? member = constants.Read(returned.Groups["member"].Value, file);
            var flags = returned.Groups["kind"].Value == "Call" ? BindingFlags.Instance : BindingFlags.Static;
            Type[] results = owners == null || member == null ? [] : [.. owners.SelectMany(owner => ReturnTypes(owner, member, flags))];

            // An object that a stand-in hands back wrapped, or as any object, may be of any class.
            bool isAny = results.Length == 0 || results.Any(type => type == typeof(object) || type == typeof(AndroidObject));
            return isAny ? null : results;
        }

        if (MadeObject().IsMatch(expression))
        {
            var creation = file.Calls("AndroidObject|new").Where(IsClassNamed)
                .FirstOrDefault(made => made.Index == index || made.Index == index + "new ".Length);
            return creation != null
                ? NamesOf(creation, 0, problems)?.Where(StandIns.ContainsKey).Select(name => StandIns[name]).ToArray()
                : null;
        }

        // A helper of the file that makes an object from a class name is read with the name put in.
        if (Helper().Match(expression) is { Success: true } helper
            && Regex.Match(file.Text, $@"\bAndroidObject\??\s+{helper.Groups["method"].Value}{OneName}") is { Success: true } maker)
        {
            string parameter = maker.Groups["parameter"].Value;
            string body = Regex.Replace(maker.Groups["body"].Value, $@"\b{parameter}\b", helper.Groups["argument"].Value);
            return TypesOf(file, body, -1, problems, followed);
        }

        if (!Regex.IsMatch(expression, @"^\w+$") || !followed.Add($"{file.Path}:{expression}"))
        {
            return null;
        }

        // A local is what it was last set to before it is used; an object that the class is made with is what its makers
        // pass; a field that the file doesn't set may be set by the class that the file's class derives from.
        var assignments = Regex.Matches(file.Text, $@"(?<![\w.])(?:var\s+)?{expression}{SetTo}").ToArray();
        if (Array.FindLast(assignments, assigned => index > assigned.Index && IsLocal(assigned)) is { } last)
        {
            assignments = [last];
        }

        var madeWith = Regex.Match(file.Text, $@"\bclass\s+(?<type>\w+)\s*\((?<parameters>[^()]*\bAndroidObject\??\s+{expression}\b[^()]*)\)");
        if (assignments.Length == 0 && madeWith is { Success: true } record)
        {
            return PassedTo(record.Groups["type"].Value, record.Groups["parameters"].Value, expression, problems, followed);
        }

        if (assignments.Length == 0)
        {
            return Regex.Match(file.Text, @"\bclass\s+\w+\s*(?:\([^()]*\))?\s*:\s*(?<base>\w+)") is { Success: true } derived
                && Array.Find(callers, other => other.TypeName == derived.Groups["base"].Value) is { } parent
                ? TypesOf(parent, expression, -1, problems, followed)
                : null;
        }

        Type[] found =
        [
            .. assignments.SelectMany(assigned =>
                TypesOf(file, assigned.Groups["value"].Value, assigned.Groups["value"].Index, problems, followed) ?? []),
        ];
        return found.Length > 0 ? found : null;
    }

    /// <summary>What the makers of a class pass for one of its parameters; null when any of them doesn't show it.</summary>
    private Type[]? PassedTo(string type, string parameters, string parameter, List<string> problems, HashSet<string> followed)
    {
        int position = Array.FindIndex(parameters.Split(','), text => Regex.IsMatch(text, $@"\b{parameter}\s*$"));
        var passed = callers
            .SelectMany(file => file.Calls(type).Where(call => call.Receiver == "new" && call.Arguments.Count > position).Select(call =>
            {
                string argument = call.Arguments[position];
                return TypesOf(file, argument, file.Text.IndexOf(argument, call.Index, StringComparison.Ordinal), problems, followed);
            }))
            .ToArray();
        return passed.Length == 0 || passed.Contains(null) ? null : [.. passed.SelectMany(types => types!)];
    }

    private static bool IsLocal(Match assignment) => assignment.Value.StartsWith("var", StringComparison.Ordinal);

    /// <summary>What a member of that name returns: an array's elements, as the bridge hands them over one by one.</summary>
    private static IEnumerable<Type> ReturnTypes(Type owner, string member, BindingFlags kind) => owner
        .GetMembers(kind | BindingFlags.Public | BindingFlags.FlattenHierarchy)
        .Where(each => Key(each.Name) == Key(member) || Key(each.Name) == Key("get" + member))
        .Select(each => each switch
        {
            MethodInfo method => method.ReturnType,
            PropertyInfo property => property.PropertyType,
            FieldInfo field => field.FieldType,
            _ => typeof(void),
        })
        .Select(type => type.GetElementType() ?? type)
        .Where(type => type != typeof(void));

    /// <summary>The static members of each class that the call may be made on, or null when that can't be told.</summary>
    private HashSet<string>[]? StaticMembersOf(SourceCall call, List<string> problems)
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
    private List<string>? NamesOf(SourceCall call, int index, List<string> problems, HashSet<string>? followed = null)
    {
        if (call.Arguments.Count <= index)
        {
            problems.Add($"{call.Where}: names nothing");
            return null;
        }

        string argument = call.Arguments[index];
        if (constants.Read(argument, call.File) is { } constant)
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
            var sources = declared.Groups["private"].Success ? [call.File] : callers;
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

    private IEnumerable<string>? MembersOfEnumeration(string name) => everything
        .Select(file => Regex.Match(file.Text, $@"\benum {name}\s*\{{([^}}]*)\}}"))
        .FirstOrDefault(found => found.Success)?.Groups[1].Value
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(member => member.Split('=')[0].Trim());

    [GeneratedRegex(@"\b(?:AndroidClass|AndroidObject)\??\s+\w+\s*(?:=|=>\s*field\s*\?\?=)\s*$")]
    private static partial Regex TargetTyped();

    [GeneratedRegex(
        @"^(?<inner>.+)\.(?<kind>Call|CallStatic|GetStatic)\s*<[^<>]*>\s*\((?<member>[^,()]+)(?:,.*)?\)$", RegexOptions.Singleline)]
    private static partial Regex Returned();

    [GeneratedRegex(@"^new\s+AndroidClass\s*\(([^()]+)\)$")]
    private static partial Regex StaticClass();

    [GeneratedRegex(@"^new(?:\s+AndroidObject)?\s*\(", RegexOptions.Singleline)]
    private static partial Regex MadeObject();

    [GeneratedRegex(@"^(?<method>\w+)\s*\((?<argument>[^(),]+)\)$")]
    private static partial Regex Helper();

    [GeneratedRegex(@"^\$""(\w*)\{(\w+)\}(\w*)""$")]
    private static partial Regex EnumerationName();

    [GeneratedRegex(@"^(?:params\s+)?[\w<>?\[\],. ]+\s+\w+(?:\s*=.*)?$")]
    private static partial Regex Declaration();
}
