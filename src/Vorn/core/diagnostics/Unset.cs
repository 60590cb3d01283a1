namespace Vorn;

/// <summary>
/// The failure of reading a reference that a hook sets (a wake, a start or an init) before that hook has run: a mistake in
/// the order of calls, which a null would only hide.
/// </summary>
public static class Unset
{
    public static InvalidOperationException For(string member) =>
        new($"{member} is read before the hook that sets it has run.");
}
