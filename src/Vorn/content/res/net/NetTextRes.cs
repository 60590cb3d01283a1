using Halden.Device;

namespace Vorn;

/// <summary>A text from the web, named "NetText:" and its address. The text is its raw asset.</summary>
public class NetTextRes : AbstractNetRes
{
    public const string PREFIX_KEY = "NetText:";

    public static NetTextRes Allocate(string name) => AllocateWithUrl<NetTextRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetTextRes>.S.Recycle(this);

    protected override bool TakeContent(Transfer transfer)
    {
        m_RawAsset = transfer.Text;
        return true;
    }
}
