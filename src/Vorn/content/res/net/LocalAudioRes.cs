using Halden.Device;

namespace Vorn;

/// <summary>A sound from a WAV file on this device, named "LocalMusic:" and its path.</summary>
public class LocalAudioRes : AbstractNetRes
{
    public const string PREFIX_KEY = "LocalMusic:";

    public override string localResPath => url;

    public static LocalAudioRes Allocate(string name) => AllocateWithUrl<LocalAudioRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<LocalAudioRes>.S.Recycle(this);

    protected override Transfer StartTransfer() => Transfer.ReadFile(url);

    protected override bool TakeContent(Transfer transfer)
    {
        // The engine goes by the extension, which it takes to begin at the first dot.
        string fileName = Path.GetFileNameWithoutExtension(url).Replace('.', '_') + ".wav";
        m_Asset = Assets.Import(new AssetFile(fileName, transfer.Bytes), typeof(EngineObject));
        return m_Asset != null;
    }
}
