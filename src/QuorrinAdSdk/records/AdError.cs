/*
 * Reads an error's code and message from the platform client at each call.
 */
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>What went wrong with a load.</summary>
public class AdError(IAdErrorClient mClient)
{
    /// <summary>
    /// Compare GetCode with these; zero is a real error, not success.
    /// </summary>
    public const int ERROR_CODE_INTERNAL_ERROR = 0;
    public const int ERROR_CODE_INVALID_REQUEST = 1;
    public const int ERROR_CODE_NETWORK_ERROR = 2;
    public const int ERROR_CODE_NO_FILL = 3;
    public const int ERROR_CODE_TIMEOUT = 4;

    public int GetCode() => mClient.GetCode();

    public string GetMessage() => mClient.GetMessage();

    /// <summary>
    /// A code of 3 begins the text with "ErrorCode is [3]".
    /// </summary>
    public override string ToString() => $"ErrorCode is [{GetCode()}], Message is {GetMessage()}";
}
