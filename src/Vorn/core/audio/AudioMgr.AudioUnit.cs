/*
 * Plays one named clip at a time through an AudioSource that is kept between sounds. SetAudio
 * gives the unit a new id and queues the clip in a ResLoader; the load callback then starts the
 * source and a timer for the end. When that timer fires, the end is counted and reported, and a
 * sound that doesn't loop is released. Replacement, release and pool reset go through
 * CleanResources, which returns the unit to its idle state.
 */
namespace Vorn;

public sealed partial class AudioMgr
{
    /// <summary>One sound from its loading to its end, which a real-time timer marks whether or not it can be heard.</summary>
    public sealed class AudioUnit : ICacheAble, ICacheType
    {
        private const float END_MARGIN_SECONDS = 0.2f;
        /// <summary>
        /// Negative, because 0 is a valid remainder: Resume posts a timer for 0, but none for this
        /// value.
        /// </summary>
        private const float NO_TIME_LEFT = -1f;

        /// <summary>
        /// Holds a unit from SetAudio until CleanResources. A new sound gets a new id even on a
        /// reused unit, so an id kept from an earlier sound finds nothing.
        /// </summary>
        private static readonly Dictionary<int, AudioUnit> s_AudioUnitMap = [];
        private static int s_NextID;

        private int m_ID = NO_ID;
        private ResLoader? m_Loader;
        private AudioSource? m_Source;
        private string? m_Name;
        private bool m_IsLoop;
        private AudioClip? m_AudioClip;
        private int m_TimeItemID;
        private Action<int>? m_OnFinishListener;
        private Action<int>? m_OnStopListener;
        private bool m_IsPause;
        private float m_LeftDelayTime = NO_TIME_LEFT;
        private int m_PlayCount;
        private int m_CustomEventID;

        // Set while the last finish callback runs, and cleared by any sound that the callback starts on this unit.
        private bool m_HasEnded;

        public int id => m_ID;

        public string? audioName => m_Name;

        public AudioSource? audioSource => m_Source;

        /// <summary>How often the clip has reached its end.</summary>
        public int playCount => m_PlayCount;

        /// <summary>Whether the unit goes back to the pool when it is released.</summary>
        public bool usedCache { get; set; } = true;

        public bool cacheFlag { get; set; }

        public static AudioUnit? GetAudioUnitByID(int id) => s_AudioUnitMap.GetValueOrDefault(id);

        public void SetOnFinishListener(Action<int>? listener) => m_OnFinishListener = listener;

        public void SetOnStopListener(Action<int>? listener) => m_OnStopListener = listener;

        public void SetAudio(SceneObject root, string? name, bool loop, bool isEnable)
        {
            // The sound that is already on the unit goes on undisturbed, unless its finish
            // callback is running; then the same name may start again.
            if (string.IsNullOrEmpty(name) || (name == m_Name && !m_HasEnded))
            {
                return;
            }

            if (!m_Source.IsAlive())
            {
                m_Source = root.AddComponent<AudioSource>();
                // Needed for a new source only, since the manager's switches set Enabled on the
                // existing ones.
                m_Source.Enabled = isEnable;
            }

            // The old loader goes last, so that a bundle which both clips are in stays loaded.
            var oldLoader = m_Loader;
            m_Loader = null;
            CleanResources();

            m_ID = ++s_NextID;
            s_AudioUnitMap.Add(m_ID, this);
            (m_Name, m_IsLoop) = (name, loop);
            m_Loader = ResLoader.Allocate("AudioUnit");
            if (!m_Loader.Add2Load(name, OnResLoadFinish))
            {
                // Clears m_Loader and m_ID again, so the load below is skipped and the manager
                // reads -1 as the id.
                Release();
            }

            oldLoader?.Recycle2Cache();
            m_Loader?.LoadAsync();
        }

        /// <summary>Plays the clip once more, over what is sounding, and counts the end from now.</summary>
        public void PlayShoot()
        {
            // While the clip is still loading there is nothing to repeat; the finished load will
            // play it.
            if (m_AudioClip != null)
            {
                m_HasEnded = false;
                PostEndTimer(m_AudioClip);
                m_Source?.PlayOnce(m_AudioClip);
            }
        }

        public void Pause()
        {
            if (m_IsPause)
            {
                return;
            }

            // The timer's score is the time at which it is due. A 3 s clip started at 10 is due at
            // 13.2; paused at 11, it keeps 2.2 s. During loading there is no timer, so nothing is
            // kept.
            m_LeftDelayTime = Timer.TimeItem.GetTimeItemByID(m_TimeItemID) is { } item
                ? MathF.Max(item.sortScore - Timer.S.currentUnScaleTime, 0f)
                : NO_TIME_LEFT;
            Timer.CancelAndForget(ref m_TimeItemID);
            m_IsPause = true;
            m_Source?.Pause();
        }

        public void Resume()
        {
            if (!m_IsPause)
            {
                return;
            }

            if (m_LeftDelayTime >= 0f)
            {
                // Runs once even for a loop, because only the current round is shortened; the tick
                // then posts the full interval.
                PostTimer(OnResumeTimeTick, m_LeftDelayTime, 1);
            }

            m_IsPause = false;
            m_Source?.Resume();

            // A loop that was switched off and on during the pause has lost its place.
            if (m_Source is { Loop: true, IsPlaying: false })
            {
                m_Source.Play();
            }
        }

        public void Release()
        {
            CleanResources();
            // The manager's music unit has usedCache off: it is cleaned, but stays with the
            // manager for the next track.
            if (usedCache)
            {
                Recycle2Cache();
            }
        }

        public void OnCacheReset() => CleanResources();

        public void Recycle2Cache()
        {
            // A unit that the pool doesn't take loses its source, which would otherwise stay
            // behind on the scene object.
            if (!cacheFlag && !ObjectPool<AudioUnit>.S.Recycle(this))
            {
                m_Source?.Destroy();
                m_Source = null;
            }
        }

        private void OnResLoadFinish(bool result, IRes res)
        {
            // A failed load leaves no clip, and PlayAudioClip then releases the unit.
            m_AudioClip = result ? res.asset as AudioClip : null;
            if (result && m_AudioClip == null)
            {
                Log.e("Asset Is Invalid AudioClip:" + m_Name);
            }

            PlayAudioClip();
        }

        private void PlayAudioClip()
        {
            if (m_Source == null || m_AudioClip == null)
            {
                Release();
                return;
            }

            (m_Source.Clip, m_Source.Loop) = (m_AudioClip, m_IsLoop);
            PostEndTimer(m_AudioClip);
            m_Source.Play();

            // A sound that was paused while it loaded waits at its start.
            if (m_IsPause)
            {
                // Pause returns at once while the flag is set, so it is cleared first. The second
                // call stores the time of the timer just posted, which the first call, made during
                // loading, could not.
                m_IsPause = false;
                Pause();
            }
        }

        private void OnResumeTimeTick(int count)
        {
            if (m_IsLoop && m_AudioClip != null)
            {
                // Comes before the finish callback, which may stop the unit: posted afterwards,
                // the timer would run on a released unit.
                PostEndTimer(m_AudioClip);
            }

            OnSoundPlayFinish(count);
        }

        private void OnSoundPlayFinish(int count)
        {
            m_PlayCount++;
            m_HasEnded = !m_IsLoop;
            ERunner.Run(static (listener, id) => listener?.Invoke(id), m_OnFinishListener, m_ID);
            if (m_CustomEventID > 0)
            {
                EventSystem.S.Send(m_CustomEventID, this);
            }

            // Stopping the unit in the callback has cleared the flag as well, so it isn't released
            // a second time.
            if (m_HasEnded)
            {
                Release();
            }
        }

        /// <summary>
        /// Release stops the source, so the margin keeps the end of the clip from being cut: 3 s
        /// gives a timer of 3.2 s.
        /// </summary>
        private void PostEndTimer(AudioClip clip) =>
            PostTimer(OnSoundPlayFinish, clip.Length + END_MARGIN_SECONDS, m_IsLoop ? Timer.FOREVER : 1);

        private void PostTimer(Run<int> callback, float delay, int repeat)
        {
            Timer.CancelAndForget(ref m_TimeItemID);
            m_TimeItemID = Timer.S.Post2Really(callback, delay, repeat);
        }

        private void CleanResources()
        {
            // Comes first because the manager's listener looks the unit up by this id and reads
            // its name. A second run, as on a pool reset after Release, finds the listener gone
            // and calls nothing.
            m_OnStopListener?.Invoke(m_ID);
            s_AudioUnitMap.Remove(m_ID);
            m_ID = m_CustomEventID = NO_ID;
            m_LeftDelayTime = NO_TIME_LEFT;
            m_PlayCount = 0;
            m_Name = null;
            // SetAudio also gets here, so listeners for a new sound have to be set after it.
            m_OnFinishListener = m_OnStopListener = null;
            m_IsPause = m_HasEnded = false;
            Timer.CancelAndForget(ref m_TimeItemID);

            if (m_Source != null)
            {
                m_Source.Stop();
                m_Source.Clip = null;
                // Otherwise the next sound on this source would inherit the volume and pitch of
                // the last.
                m_Source.Volume = m_Source.Pitch = 1f;
            }

            m_AudioClip = null;
            // The loader goes back once the source and the unit have let go of its clip.
            m_Loader?.Recycle2Cache();
            m_Loader = null;
        }
    }
}
