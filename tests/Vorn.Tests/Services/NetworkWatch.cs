using System.Diagnostics.Tracing;
using System.Threading;

namespace Vorn.Tests.Services;

/// <summary>Counts the requests, name look-ups and connections of the test that made it, and not of tests beside it.</summary>
internal sealed class NetworkWatch : EventListener
{
    private readonly AsyncLocal<bool> isOurs = new() { Value = true };
    private int attempts;

    public int Attempts => Volatile.Read(ref attempts);

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name is "System.Net.Sockets" or "System.Net.NameResolution" or "System.Net.Http")
        {
            EnableEvents(eventSource, EventLevel.Informational);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (isOurs.Value && eventData.EventName is "ConnectStart" or "ResolutionStart" or "RequestStart")
        {
            Interlocked.Increment(ref attempts);
        }
    }
}
