/*
 * Turns a finished transfer's bytes into a texture kept as the asset; when decoding gives null,
 * TakeContent returns false.
 */
using Halden.Device;

namespace Vorn;

/// <summary>A texture from the web, named "NetImage:" and its address.</summary>
public class NetImageRes : AbstractNetRes
{
    public const string PREFIX_KEY = "NetImage:";

    public static NetImageRes Allocate(string name) => AllocateWithUrl<NetImageRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetImageRes>.S.Recycle(this);

    protected override bool TakeContent(Transfer transfer)
    {
        m_Asset = Texture.Decode(transfer.Bytes);
        return m_Asset != null;
    }
}
