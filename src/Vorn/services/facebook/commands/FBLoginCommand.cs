/*
 * Picks the login to run and hands it to Start, which drops it, without ever calling onAnswer,
 * while this instance's last login is unanswered or the SDK is not initialized.
 */
using Halden.Device;

namespace Vorn;

/// <summary>Logs in, with the permissions to read or to publish.</summary>
public sealed class FBLoginCommand : FBCommand
{
    public void Execute(bool publish, Action<FacebookAnswer> onAnswer) => Start(publish ? LogInToPublish : LogInToRead, onAnswer);

    private static void LogInToRead(Action<FacebookAnswer> done) =>
        FacebookSdk.LogInToRead(FacebookSocialAdapter.readPermissions, done);

    private static void LogInToPublish(Action<FacebookAnswer> done) =>
        FacebookSdk.LogInToPublish(FacebookSocialAdapter.publishPermissions, done);
}
