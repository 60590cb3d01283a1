namespace Halden.Engine.Tests.Storage;

/// <summary>The stored files' cases the portable way, which Windows and macOS take, here tried on Linux.</summary>
public sealed class PortableSafeFileTests : SafeFileTests
{
    protected override bool IsPortable => true;
}
