namespace Vorn;

/// <summary>
/// Plays one music track and any number of effects by resource name. Each gets an id from 1 up, which is known until the
/// sound ends; the operations on an unknown id answer false.
/// </summary>
[TMonoSingleton("[Tools]/AudioMgr")]
public sealed partial class AudioMgr : TMonoSingleton<AudioMgr>
{
    private const string SOUND_KEY = "sound_state_key_1087";
    private const string MUSIC_KEY = "music_state_key_1088";
    private const int NO_ID = -1;

    private readonly Dictionary<string, AudioUnit> m_SingletonSoundMap = [];
    private int m_MaxCacheSoundCount = 5;
    private int m_MaxPlaySoundCount = -1;
    private AudioUnit m_MainUnit { get => field ?? throw Unset.For(nameof(m_MainUnit)); set; }
    private bool m_IsSoundEnable;
    private bool m_IsMusicEnable;

    /// <summary>The stored switch of the effects. Switched off they are silent, but they still start and end on time.</summary>
    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set
        {
            if (Switch(ref m_IsSoundEnable, value, SOUND_KEY))
            {
                foreach (var source in SceneObject.GetComponents<AudioSource>().Where(source => source != m_MainUnit.audioSource))
                {
                    source.Enabled = value;
                }
            }
        }
    }

    /// <summary>The stored switch of the music.</summary>
    public bool isMusicEnable
    {
        get => m_IsMusicEnable;
        set
        {
            if (Switch(ref m_IsMusicEnable, value, MUSIC_KEY))
            {
                m_MainUnit.audioSource?.Enabled = value;
            }
        }
    }

    /// <summary>The creation cap of the unit pool. There is none until this is set.</summary>
    public int maxPlaySoundCount
    {
        get => m_MaxPlaySoundCount;
        set
        {
            if (m_MaxPlaySoundCount != value)
            {
                m_MaxPlaySoundCount = value;
                m_MaxCacheSoundCount = Math.Max(m_MaxCacheSoundCount, value);
                ObjectPool<AudioUnit>.S.maxCreateCount = value;
            }
        }
    }

    public override void OnSingletonInit()
    {
        m_IsSoundEnable = StoredSettings.GetInt(SOUND_KEY, 1) > 0;
        m_IsMusicEnable = StoredSettings.GetInt(MUSIC_KEY, 1) > 0;
        ObjectPool<AudioUnit>.S.Init(m_MaxCacheSoundCount, 1);
        m_MainUnit = ObjectPool<AudioUnit>.S.Require();
        m_MainUnit.usedCache = false;
    }

    /// <summary>Replaces the music. Asked for the music that is playing, it only replaces the callback.</summary>
    public int PlayBg(string? name, bool loop = true, Action<int>? callBack = null, int customEventID = -1)
    {
        m_MainUnit.SetAudio(SceneObject, name, loop, m_IsMusicEnable);
        m_MainUnit.SetOnFinishListener(callBack);
        return m_MainUnit.id;
    }

    /// <summary>The callback gets the id at every end of the clip. -1 when nothing will play.</summary>
    public int PlaySound(string? name, bool loop = false, Action<int>? callBack = null, int customEventID = -1)
    {
        if (string.IsNullOrEmpty(name) || ObjectPool<AudioUnit>.S.Allocate() is not { } unit)
        {
            return NO_ID;
        }

        unit.SetAudio(SceneObject, name, loop, m_IsSoundEnable);
        unit.SetOnFinishListener(callBack);
        return unit.id;
    }

    /// <summary>Plays an effect over itself on one unit, which suits sounds that come in bursts.</summary>
    public int PlaySoundShoot(string name)
    {
        if (!m_SingletonSoundMap.TryGetValue(name, out var unit))
        {
            return StartSingleSound(name);
        }

        unit.PlayShoot();
        return unit.id;
    }

    /// <summary>Plays an effect at most once at a time: a second call restarts it, or is refused with -1.</summary>
    public int PlaySoundSingleton(string name, bool replace)
    {
        if (m_SingletonSoundMap.TryGetValue(name, out var unit))
        {
            if (!replace)
            {
                return NO_ID;
            }

            unit.Release();
        }

        return StartSingleSound(name);
    }

    public int GetBGID() => m_MainUnit.id;

    public bool Stop(int id) => WithUnit(id, unit => unit.Release());

    public bool Pause(int id) => WithUnit(id, unit => unit.Pause());

    public bool Resume(int id) => WithUnit(id, unit => unit.Resume());

    public bool SetVolume(int id, float volume) => WithUnit(id, unit => unit.audioSource?.Volume = volume);

    public bool SetPitch(int id, float pitch) => WithUnit(id, unit => unit.audioSource?.Pitch = pitch);

    public bool SetOnFinishListener(int id, Action<int>? callBack) => WithUnit(id, unit => unit.SetOnFinishListener(callBack));

    private static bool WithUnit(int id, Action<AudioUnit> action)
    {
        if (AudioUnit.GetAudioUnitByID(id) is not { } unit)
        {
            return false;
        }

        action(unit);
        return true;
    }

    private static bool Switch(ref bool current, bool value, string key)
    {
        if (current == value)
        {
            return false;
        }

        current = value;
        StoredSettings.SetInt(key, value ? 1 : 0);
        return true;
    }

    private int StartSingleSound(string name)
    {
        int id = PlaySound(name);
        if (AudioUnit.GetAudioUnitByID(id) is { } unit)
        {
            unit.SetOnStopListener(OnSingleAudioFinish);
            m_SingletonSoundMap[name] = unit;
        }

        return id;
    }

    private void OnSingleAudioFinish(int id)
    {
        if (AudioUnit.GetAudioUnitByID(id)?.audioName is { } name)
        {
            m_SingletonSoundMap.Remove(name);
        }
        else
        {
            Log.e("WTF! Not Impossible.");
        }
    }
}
