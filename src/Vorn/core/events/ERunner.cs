/*
 * The overloads come in two families that meet in Guard, which makes the call and catches. Those
 * with an except give the exception to their caller; the others go through them and pass a failure
 * on to Report. The callback runs synchronously, so its outcome is known when Run returns.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorn;

/// <summary>
/// Calls somebody else's callback and answers whether it returned. What it throws is logged, or handed over in the forms
/// with an <c>except</c>. A missing callback counts as one that throws.
/// </summary>
public static class ERunner
{
    /// <summary>
    /// Report is reached only after a failure, and its false becomes the result.
    /// </summary>
    public static bool Run(Run? run) => Run(out var except, run) || Report(except);

    public static bool Run<T>(Run<T>? run, T p) => Run(out var except, run, p) || Report(except);

    public static bool Run<T1, T2>(Run<T1, T2>? run, T1 p1, T2 p2) => Run(out var except, run, p1, p2) || Report(except);

    public static bool Run<T1, T2, T3>(Action<T1, T2, T3>? run, T1 p1, T2 p2, T3 p3) =>
        Run(out var except, run, p1, p2, p3) || Report(except);

    /// <summary>
    /// Guard expects an argument, so a 0 that the lambda ignores fills the place.
    /// </summary>
    public static bool Run([NotNullWhen(false)] out Exception? except, Run? run) =>
        Guard(out except, run, 0, static (call, _) => call());

    public static bool Run<T>([NotNullWhen(false)] out Exception? except, Run<T>? run, T p) =>
        Guard(out except, run, p, static (call, a) => call(a));

    public static bool Run<T1, T2>([NotNullWhen(false)] out Exception? except, Run<T1, T2>? run, T1 p1, T2 p2) =>
        Guard(out except, run, (p1, p2), static (call, a) => call(a.p1, a.p2));

    public static bool Run<T1, T2, T3>(
        [NotNullWhen(false)] out Exception? except, Action<T1, T2, T3>? run, T1 p1, T2 p2, T3 p3) =>
        Guard(out except, run, (p1, p2, p3), static (call, a) => call(a.p1, a.p2, a.p3));

    /// <summary>
    /// The callback and its arguments come in as parameters, several arguments packed in one tuple,
    /// so the static lambdas need no captures.
    /// </summary>
    private static bool Guard<TRun, TArgs>(
        [NotNullWhen(false)] out Exception? except, TRun? run, TArgs args, Action<TRun, TArgs> invoke)
        where TRun : Delegate
    {
        try
        {
            // Stands inside the try, so a null callback ends in the catch as an
            // ArgumentNullException.
            ArgumentNullException.ThrowIfNull(run);
            invoke(run, args);
            except = null;
            return true;
        }
        catch (Exception exception)
        {
            except = exception;
            return false;
        }
    }

    private static bool Report(Exception exception)
    {
        Log.e(exception);
        return false;
    }
}
