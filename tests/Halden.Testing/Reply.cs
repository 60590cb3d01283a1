using System.Net;
using System.Text;

namespace Halden.Testing;

/// <summary>An answer of a <see cref="LoopbackServer"/>. It can stall or break off in the middle of its body.</summary>
public sealed class Reply(byte[] body)
{
    private readonly Lock gate = new();
    private TaskCompletionSource raised = new();
    private int allowed = int.MaxValue;

    public Reply(string text)
        : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Body => body;

    public HttpStatusCode Status { get; init; } = HttpStatusCode.OK;

    /// <summary>Sent as the Location header, as a redirect's is.</summary>
    public string? Location { get; init; }

    /// <summary>The connection is closed after this many bytes of the body.</summary>
    public int? CutAfter { get; init; }

    /// <summary>The server goes silent after this many bytes of the body, until <see cref="Allow"/> raises the limit.</summary>
    public int StallAfter
    {
        init => allowed = value;
    }

    /// <summary>How much may be sent, and a task that ends when that changes.</summary>
    internal (int Bytes, Task Raised) Allowance
    {
        get
        {
            lock (gate)
            {
                return (allowed, raised.Task);
            }
        }
    }

    /// <summary>Lets a stalled reply go on up to that many bytes in all; by default to its end.</summary>
    public void Allow(int bytes = int.MaxValue)
    {
        TaskCompletionSource waiting;
        lock (gate)
        {
            (waiting, raised, allowed) = (raised, new TaskCompletionSource(), bytes);
        }

        waiting.SetResult();
    }
}
