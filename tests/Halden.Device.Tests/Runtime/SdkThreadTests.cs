/*
 * Posts three callbacks, the second of which throws, and checks that none runs before the frame is
 * stepped, that the other two then run in posting order on one thread other than the test's, and
 * that the exception is reported once.
 */
namespace Halden.Device.Tests.Runtime;

public class SdkThreadTests
{
    [Fact]
    public void Callbacks_run_in_order_on_one_other_thread_by_the_end_of_the_frame_even_after_one_throws() => Sandbox.Run(rig =>
    {
        var calls = new List<(int Number, int Thread)>();
        SdkThread.Post(() => calls.Add((1, Environment.CurrentManagedThreadId)));
        SdkThread.Post(() => throw new InvalidOperationException("broken listener"));
        SdkThread.Post(() => calls.Add((2, Environment.CurrentManagedThreadId)));
        Assert.Empty(calls);

        rig.Step();

        Assert.Equal([1, 2], calls.Select(call => call.Number));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(calls.Select(call => call.Thread).Distinct()));
        Assert.Single(rig.TakeExceptions());
    });
}
