namespace Vorn;

/// <summary>A set of clips with different names, to pick from by index, by name or at random.</summary>
public sealed class AudioClipData : ConfigAsset
{
    private static readonly Comparer<int?> s_NumberOrder = Comparer<int?>.Create((a, b) => a < b ? -1 : a > b ? 1 : 0);

    [Authored] private List<AudioClip> m_AudioClips = [];
    private NamedSet<AudioClip>? m_AudioMap;

    public IReadOnlyList<AudioClip> audioClipList => m_AudioClips;

    public bool isEmpty => m_AudioClips.Count == 0;

    private NamedSet<AudioClip> audioMap => m_AudioMap ??= new(m_AudioClips);

    public AudioClip GetAudioClip(int index) => m_AudioClips[index];

    public AudioClip GetRandomClip() => GetAudioClip(RandomHelper.Range(0, m_AudioClips.Count));

    public AudioClip? Find(string? clipName) => audioMap.Find(clipName);

    /// <summary>Ignores a clip whose name is in the set already.</summary>
    public void AddAudioClip(AudioClip? clip) => audioMap.Add(clip);

    public void ClearAllData() => audioMap.Clear();

    /// <summary>Sorts by the number after the last '_' of the names. A name without one is equal to any other.</summary>
    public void SortAsFileName()
    {
        m_AudioClips = [.. m_AudioClips.OrderBy(NumberInName, s_NumberOrder)];
        m_AudioMap = null;
    }

    private static int? NumberInName(AudioClip clip) => clip.Name.Split('_') is [_, .., var last] ? Helper.String2Int(last) : null;
}
