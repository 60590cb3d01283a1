using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Halden.Device;

/// <summary>Has the last word on the certificate that a server presents to one request.</summary>
public abstract class CertificateHandler
{
    private byte[]? trusted;

    public abstract bool ValidateCertificate(byte[] certificateData);

#pragma warning disable IDE0060 // The validation callback's parameters, of which the errors and the certificate are enough.
    internal bool Judge(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
#pragma warning restore IDE0060
    {
        byte[]? presented = certificate?.GetRawCertData();
        trusted = errors == SslPolicyErrors.None ? presented : null;
        return presented != null && ValidateCertificate(presented);
    }

    /// <summary>Whether the server has presented this certificate, with a trusted chain and for the host that was asked for.</summary>
    protected bool PassesStandardValidation(byte[] certificateData) => trusted?.SequenceEqual(certificateData) == true;
}
