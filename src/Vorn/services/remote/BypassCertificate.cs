using Halden.Device;

namespace Vorn;

/// <summary>Judges the key/value service's certificate. Despite its name, it bypasses nothing.</summary>
public sealed class BypassCertificate : CertificateHandler
{
    public override bool ValidateCertificate(byte[] certificateData) => PassesStandardValidation(certificateData);
}
