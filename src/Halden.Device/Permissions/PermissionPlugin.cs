namespace Halden.Device;

/// <summary>Stands in for the Android permission plugin. A permission unlocks nothing on this machine.</summary>
public static class PermissionPlugin
{
    public const string Service = "permissions";

    private static readonly HashSet<string> Granted = [];

    /// <summary>What the user will say, by permission. Any other is granted.</summary>
    public static Dictionary<string, PermissionAnswer> Answers { get; } = [];

    public static bool IsGranted(string permission) => Granted.Contains(permission);

    /// <summary>Asks in one dialog, and answers for each permission on the SDK's thread.</summary>
    public static void Request(IReadOnlyList<string> permissions, Action<string, PermissionAnswer> answered)
    {
        ServiceJournal.Record(Service, "request", string.Join(',', permissions));
        foreach (string permission in permissions)
        {
            SdkThread.Post(() =>
            {
                var answer = Answers.GetValueOrDefault(permission);
                if (answer == PermissionAnswer.Granted)
                {
                    Granted.Add(permission);
                }

                answered(permission, answer);
            });
        }
    }
}
