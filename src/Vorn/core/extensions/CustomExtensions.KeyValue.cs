using System.Net;
using Halden.Device;

namespace Vorn;

// The remote key/value service. Without a channel or a base address, those of the SDK configuration are used.
public static partial class CustomExtensions
{
    private const float KEY_VALUE_TIME_OUT = 15f;
    private const float KEY_VALUE_RETRY_SECONDS = 5f;
    private const int KEY_VALUE_RETRIES = 3;

    public static RestRequest GetRequestHelper_GetRemoteConf(
        string appName, string key, string? channelId = null, string? baseUrl = null, Dictionary<string, string>? headers = null)
    {
        string[] path = [appName, channelId ?? SDKConfig.S.channelID, key];
        string server = (baseUrl ?? SDKConfig.S.remoteServerConfig.keyValueUrl).TrimEnd('/');
        return new RestRequest("GET", $"{server}/v1/kv/{string.Join('/', path.Select(PathHelper.ToUrlSegment))}")
        {
            TimeoutSeconds = KEY_VALUE_TIME_OUT,
            Headers = new Dictionary<string, string>(headers ?? []),
            ContentType = "application/json",
            Retries = KEY_VALUE_RETRIES,
            SecondsBetweenRetries = KEY_VALUE_RETRY_SECONDS,
            CertificateHandler = new BypassCertificate(),
        };
    }

    /// <param name="responseCallback">Called on the main thread, and only when the service has a value.</param>
    public static void FetchRemoteConfParams(
        string appName,
        string key,
        Action<string> responseCallback,
        string? channelId = null,
        string? baseUrl = null,
        Dictionary<string, string>? headers = null)
    {
        var request = GetRequestHelper_GetRemoteConf(appName, key, channelId, baseUrl, headers);
        RestClient.Send(request, response => OnRemoteConfResponse(response, responseCallback), OnRemoteConfFailure);
    }

    private static void OnRemoteConfFailure(RestFailure failure)
    {
        // A refusal has its warning already.
        if (!failure.IsRefused)
        {
            Log.e(failure.Message);
        }
    }

    private static void OnRemoteConfResponse(RestResponse response, Action<string> responseCallback)
    {
        try
        {
            if (response is not { StatusCode: (int)HttpStatusCode.OK, Error: "" })
            {
                EngineLog.Error($"{response.StatusCode} >>> {response.Error}");
            }
            else if (!string.IsNullOrWhiteSpace(response.Text)
                && DataJson.Read<RemoteConfResponse>(response.Text) is { success: true, data.v: { Length: > 0 } value })
            {
                responseCallback(value);
            }
        }
        catch (Exception e)
        {
            Log.e("remote conf :" + e.StackTrace);
        }
    }
}
