namespace Halden.Device;

/// <summary>
/// Stands in for the Facebook SDK, with one local player behind it. It notes what it is asked, and answers on the main
/// thread in a later frame.
/// </summary>
public static class FacebookSdk
{
    public const string Service = "facebook";
    public const string LocalUserId = "1";

    private const int PictureSize = 64;

    private static readonly Color PictureColor = Color.FromBytes(0xb9, 0xc4, 0xe8, 0xff);

    private static int localScore;

    /// <summary>Whether starting the SDK works.</summary>
    public static bool CanStart { get; set; } = true;

    /// <summary>While it isn't empty, every login, request and dialog fails with this text.</summary>
    public static string Outage { get; set; } = "";

    /// <summary>The permissions that the player declines when logging in.</summary>
    public static HashSet<string> DeclinedPermissions { get; } = [];

    /// <summary>Answers by request path, which take the place of the local player's.</summary>
    public static Dictionary<string, FacebookAnswer> Answers { get; } = [];

    public static bool IsInitialized { get; private set; }

    /// <summary>Null while nobody is logged in. Set it before the start for a player who logged in during an earlier run.</summary>
    public static FacebookSession? Session { get; set; }

    public static bool IsLoggedIn => IsInitialized && Session != null;

    /// <summary>May be called again before it has completed; each caller is then told.</summary>
    public static void Init(Action? done = null)
    {
        ServiceJournal.Record(Service, "init");
        DeviceLoop.After(0, () =>
        {
            IsInitialized |= CanStart;
            done?.Invoke();
        });
    }

    public static void ActivateApp() => ServiceJournal.Record(Service, "activateApp");

    public static void LogAppEvent(string name, float valueToSum, Dictionary<string, object>? parameters) =>
        ServiceJournal.Record(Service, "logAppEvent", name, (parameters ?? []).Append(new(nameof(valueToSum), valueToSum)));

    public static void LogInToRead(IReadOnlyList<string> permissions, Action<FacebookAnswer> done) =>
        LogIn("logInToRead", permissions, done);

    public static void LogInToPublish(IReadOnlyList<string> permissions, Action<FacebookAnswer> done) =>
        LogIn("logInToPublish", permissions, done);

    public static void LogOut()
    {
        Session = null;
        ServiceJournal.Record(Service, "logOut");
    }

    public static void Get(string path, Action<FacebookAnswer> done)
    {
        ServiceJournal.Record(Service, "get", path);
        Answer(done, () => Answers.GetValueOrDefault(path) ?? AskLocalPlayer(path));
    }

    public static void Post(string path, Dictionary<string, string> form, Action<FacebookAnswer> done)
    {
        ServiceJournal.Record(Service, "post", path, form);
        Answer(done, () =>
        {
            localScore = int.TryParse(form.GetValueOrDefault("score"), out int score) ? score : localScore;
            return new FacebookAnswer();
        });
    }

    /// <summary>Shows one of the dialogs that share or invite, filled with those fields. The player always confirms it.</summary>
    public static void ShowDialog(FacebookDialog dialog, Action<FacebookAnswer> done, params ReadOnlySpan<(string, object?)> fields)
    {
        ServiceJournal.Record(Service, "showDialog", dialog.ToString(), fields);
        Answer(done, () => new FacebookAnswer());
    }

    private static void LogIn(string call, IReadOnlyList<string> permissions, Action<FacebookAnswer> done)
    {
        ServiceJournal.Record(Service, call, string.Join(',', permissions));
        Answer(done, () =>
        {
            Session = new FacebookSession(LocalUserId, [.. permissions.Except(DeclinedPermissions).Union(Session?.Permissions ?? [])]);
            return new FacebookAnswer();
        });
    }

    private static void Answer(Action<FacebookAnswer> done, Func<FacebookAnswer> serve) => DeviceLoop.After(0, () =>
    {
        string error = IsInitialized ? Outage : "The SDK hasn't been started.";
        done(error.Length > 0 ? new FacebookAnswer(Error: error) : serve());
    });

    private static FacebookAnswer AskLocalPlayer(string path) => path.Split('?')[0].Split('/') switch
    {
        [_, _, "picture"] => new(Picture: PlainPicture()),
        [_, _, "friends"] => new("""{"data":[]}"""),
        [_, _, "scores"] => new($$$"""{"data":[{"score":{{{localScore}}},"user":{"id":"{{{LocalUserId}}}","name":"Player"}}]}"""),
        [_, "me" or LocalUserId] => new("""{"first_name":"Player"}"""),
        _ => new(Error: "Nothing is known about " + path),
    };

    private static Texture PlainPicture()
    {
        var picture = new Texture(PictureSize, PictureSize);
        for (int i = 0; i < PictureSize * PictureSize; i++)
        {
            picture.SetPixel(i % PictureSize, i / PictureSize, PictureColor);
        }

        return picture;
    }
}
