/*
 * Plays the kit's sound through audio sources that are children of one object kept across scenes,
 * which Initialize builds and publishes as Instance. SetBGMusic moves to the other music slot, an
 * intro and a loop source at the same index in their lists, and fades the old slot out while the
 * new one fades in. Effects take turns on several sources, whereas the sting and the voice have
 * one source each. Both mute switches are kept in StoredSettings, and OnStart applies them to the
 * sources.
 */
using System.Collections;

namespace Ostrova.Game;

/// <summary>The kit's sound: music that cross-fades between two slots, effects, stings and voice. The game uses the framework's.</summary>
public sealed class AudioMgr : Behaviour
{
    public const float FADE_DURATION = 1f;
    public const string PREFS_BGM_MUTE = "BGMMute";
    public const string PREFS_SFX_MUTE = "SFXMute";

    private const int MUSIC_SLOTS = 2;
    private const int EFFECT_SOURCES = 5;

    public List<AudioSource> bgmIntro = [];
    public List<AudioSource> bgmLoop = [];
    public List<AudioSource> sfx = [];
    public AudioSource? sting;
    public AudioSource? voice;

    /// <summary>
    /// The latest fade of each source, which StartFade stops before it starts another on the same
    /// source.
    /// </summary>
    private readonly Dictionary<AudioSource, Routine> fades = [];
    private int sfxIndex;
    private int bgmIndex;

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public static AudioMgr? Instance { get; private set; }

    public static void Initialize()
    {
        Instance = new SceneObject("[AudioMgr]").AddComponent<AudioMgr>();
        Instance.CreateObjects();
        Instance.SceneObject.KeepAcrossScenes();
    }

    public void CreateObjects()
    {
        bgmIntro.Clear();
        bgmLoop.Clear();
        for (int i = 0; i < MUSIC_SLOTS; i++)
        {
            bgmIntro.Add(CreateSource("Intro" + i));
            bgmLoop.Add(CreateSource("Loop" + i));
            bgmLoop[i].Loop = true;
        }

        sfx.AddRange(Enumerable.Range(0, EFFECT_SOURCES).Select(i => CreateSource("SFX" + i)));
        sting = CreateSource("Sting");
        voice = CreateSource("Voice");
    }

    public bool IsBGMusicEnabled() => StoredSettings.GetInt(PREFS_BGM_MUTE) == 0;

    public bool IsSFXEnabled() => StoredSettings.GetInt(PREFS_SFX_MUTE) == 0;

    public void SetBGMusicActive(bool active) => SetMuted([.. bgmIntro, .. bgmLoop], PREFS_BGM_MUTE, !active);

    public void SetSFXActive(bool active) => SetMuted([.. sfx, sting, voice], PREFS_SFX_MUTE, !active);

    public void PlaySFX(AudioClip? clip, float volume = 1f, float pitch = 1f)
    {
        if (clip == null || !IsSFXEnabled() || sfx.Count == 0)
        {
            return;
        }

        // The index moves before it is used, so with five sources the first effect plays on source
        // 1, then come 2, 3, 4 and 0. A dead or disabled source drops its effect but still uses up
        // the turn.
        sfxIndex = (sfxIndex + 1) % sfx.Count;
        if (sfx[sfxIndex].IfAlive() is { Enabled: true } source)
        {
            source.Pitch = pitch;
            source.PlayOnce(clip, Maths.Clamp01(volume));
        }
    }

    public void PlaySFX(InfoClip? infoClip, float pitch = 1f) => PlaySFX(infoClip?.clip, infoClip?.volume ?? 1f, pitch);

    public void PlaySting(AudioClip? clip) => PlayAlone(sting, clip);

    public void PlayVoice(AudioClip? clip) => PlayAlone(voice, clip);

    /// <summary>Fades over to other music, or to silence. The loop always loops, whatever <paramref name="isLoop"/> says.</summary>
    public void SetBGMusic(BGMParts? parts, bool isLoop = true)
    {
        int old = bgmIndex;
        // With two slots the index goes 0, 1, 0. Max keeps the modulo from dividing by zero when
        // the lists are empty, and IsValidSlot then ends the call.
        bgmIndex = (old + 1) % Math.Max(bgmIntro.Count, 1);
        if (!IsValidSlot(bgmIndex))
        {
            return;
        }

        if (IsValidSlot(old))
        {
            if (bgmIntro[old].IsPlaying)
            {
                StartFade(bgmIntro[old], fadeIn: false);
            }

            // The loop is faded without a check that it plays, because it may still be waiting for
            // its intro to end.
            StartFade(bgmLoop[old], fadeIn: false);
        }

        if (parts?.intro != null)
        {
            FadeIn(bgmIntro[bgmIndex], parts.intro, delay: 0f);
        }

        if ((parts?.intro ?? parts?.loop) != null)
        {
            // The loop is started now with the intro's length as its delay, so it follows a 4
            // second intro after 4 seconds. An intro without a loop also comes here, so that a
            // null clip replaces whatever this slot's loop held before.
            FadeIn(bgmLoop[bgmIndex], parts?.loop, delay: parts?.intro?.Length ?? 0f);
        }
    }

    protected override void OnStart()
    {
        SetBGMusicActive(IsBGMusicEnabled());
        SetSFXActive(IsSFXEnabled());
    }

    private static void SetMuted(AudioSource?[] sources, string key, bool muted)
    {
        Array.ForEach(sources, source => source?.Mute = muted);
        StoredSettings.SetInt(key, muted ? 1 : 0);
    }

    /// <summary>
    /// Unlike PlaySFX this doesn't ask IsSFXEnabled; silence comes from the Mute that SetSFXActive
    /// puts on these two sources.
    /// </summary>
    private static void PlayAlone(AudioSource? source, AudioClip? clip)
    {
        if (source.IsAlive())
        {
            (source.Loop, source.Clip) = (false, clip);
            source.Play();
        }
    }

    private static IEnumerator Fade(AudioSource source, bool fadeIn)
    {
        var (from, to) = fadeIn ? (0f, 1f) : (1f, 0f);
        for (float seconds = 0f; seconds < FADE_DURATION; seconds += Time.Delta)
        {
            // A quarter of a second into a fade-out the volume is 0.75.
            source.Volume = Maths.Lerp(from, to, seconds / FADE_DURATION);
            yield return null;
        }

        // The last frame of the loop falls short of the full duration, so the end volume is set
        // exactly here.
        source.Volume = to;
        if (!fadeIn)
        {
            source.Stop();
        }
    }

    private AudioSource CreateSource(string name) => new SceneObject(name, Transform).AddComponent<AudioSource>();

    private bool IsValidSlot(int slot) => bgmIntro.ElementAtOrDefault(slot).IsAlive() && bgmLoop.ElementAtOrDefault(slot).IsAlive();

    private void FadeIn(AudioSource source, AudioClip? clip, float delay)
    {
        source.Clip = clip;
        source.Play(delay);
        StartFade(source, fadeIn: true);
    }

    // One fade a source: after two quick changes, the slot's old fade-out would stop its new music.
    private void StartFade(AudioSource source, bool fadeIn)
    {
        fades.GetValueOrDefault(source)?.Stop();
        fades[source] = StartRoutine(Fade(source, fadeIn));
    }
}
