/*
 * Runs each request as a coroutine on the device loop, which waits for one background Transfer at
 * a time. Exchange starts a transfer, repeats it while no answer comes, and then calls exactly one
 * of the two callbacks. Start and Prepare translate the request for each attempt.
 */
using System.Collections;

namespace Halden.Device;

/// <summary>Sends a request until it is answered or its retries are used up, and reports once, on the main thread.</summary>
public static class RestClient
{
    /// <param name="answered">Gets the server's answer, whatever its status.</param>
    /// <param name="failed">Gets the reason when there was no answer.</param>
    public static void Send(RestRequest request, Action<RestResponse> answered, Action<RestFailure> failed) =>
        DeviceLoop.Run(Exchange(request, answered, failed));

    private static IEnumerator Exchange(RestRequest request, Action<RestResponse> answered, Action<RestFailure> failed)
    {
        var transfer = Start(request);
        yield return transfer;

        // Status 0 means that no whole answer came, so a 404 or 500 ends the loop like a success.
        // A refusal would only repeat itself. With Retries at 2, the request is sent at most three
        // times.
        for (int retry = 0; retry < request.Retries && transfer is { StatusCode: 0, IsRefused: false }; retry++)
        {
            yield return Wait.RealSeconds(request.SecondsBetweenRetries);
            yield return transfer = Start(request);
        }

        if (transfer.StatusCode == 0)
        {
            failed(new RestFailure(transfer.Error ?? "", transfer.IsRefused));
        }
        else
        {
            answered(new RestResponse(transfer.StatusCode, transfer.Error ?? "", transfer.Text));
        }
    }

    private static Transfer Start(RestRequest request) => Transfer.Send(
        new HttpMethod(request.Method), request.Url, request.TimeoutSeconds, message => Prepare(message, request),
        request.CertificateHandler);

    private static void Prepare(HttpRequestMessage message, RestRequest request)
    {
        // The message's own headers reject Content-Type with an exception, which would end the
        // transfer as an error.
        foreach (var (name, value) in request.Headers.Where(header => !IsContentType(header.Key)))
        {
            message.Headers.Add(name, value);
        }

        if (request.ContentType != null)
        {
            // The empty body is there only to carry the content type.
            message.Content = new ByteArrayContent([]) { Headers = { ContentType = new(request.ContentType) } };
        }
    }

    private static bool IsContentType(string header) => header.Equals("Content-Type", StringComparison.OrdinalIgnoreCase);
}
