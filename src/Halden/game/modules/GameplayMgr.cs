/*
 * Brings the game from the logo into play and keeps the player's record stamped and saved.
 * InitGameplay leads to StartGameplay, which makes the record first, since the time check and the
 * repeating stamp both reach it through PlayerInfoMgr.data. After that, a timer saves once a
 * minute, and losing focus or quitting saves in between.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Starts gameplay: the saved record with its play-time stamp, the music, the effect root and the scene logic.</summary>
public sealed class GameplayMgr : TMonoSingleton<GameplayMgr>
{
    private const string MUSIC = "BGM";
    private const float STAMP_SECONDS = 60f;
    private const int TOKEN_SOUNDS = 3;

#pragma warning disable IDE0052 // The start of play makes the record's handler here; the record is reached through its statics.
    private PlayerInfoMgr? m_PlayInfoMgr;
#pragma warning restore IDE0052
    private int m_GameplayTimer;

    public SpritesHandler? GameSprHandler { get; set; }

    public bool isPlaying { get; set; }

    public void InitGameplay()
    {
        Pointer.MultiTouchEnabled = false;
        StartGameplay();
    }

    public void StartGameplay()
    {
        UIMgr.S.ClosePanelAsUIID(UIID.LogoPanel);
        // Comes before CheckTimeReward, which reads the record's last stamp.
        m_PlayInfoMgr = new PlayerInfoMgr();
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnGamePauseChange);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnGameFocusChange);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnGameQuit);
        // Not a pause check, so this also starts the minute timer.
        CheckTimeReward(isPauseCheck: false);
        InitAudio();
        InitGamePool();
        SceneLogicMgr.S.Init();
    }

    /// <summary>Logs the seconds since the last stamp; nothing is rewarded for them.</summary>
    public void CheckTimeReward(bool isPauseCheck)
    {
        // No record, an empty stamp and "0" all count as never having played, and nothing is
        // logged.
        if (PlayerInfoMgr.data?.lastPlayTimeString is { } stamp and not ("" or "0"))
        {
            // In numbers, not dates: a damaged stamp may lie beyond the calendar.
            Log.i((GameExtensions.CurrentTimeMillis() - Helper.String2Int64(stamp)) / TimeSpan.MillisecondsPerSecond);
        }

        // Comes after the log, because StartTimeRecord overwrites the old stamp at once. A return
        // from a pause only logs, as the timer has been set up already.
        if (!isPauseCheck)
        {
            StartTimeRecord();
        }
    }

    public void InitAudio()
    {
        PlayBGM(MUSIC, 1f);
        SoundButton.defaultClickSound = TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON);
    }

    public void InitGamePool() => EffectControl.S.InitEffectControl();

    /// <summary>
    /// The id is asked for after PlayBg, so that the volume goes to the music just started.
    /// </summary>
    public void PlayBGM(string name, float volume)
    {
        AudioMgr.S.PlayBg(name);
        AudioMgr.S.SetVolume(AudioMgr.S.GetBGID(), volume);
    }

    public void StartTimeRecord()
    {
        // Stamps now, so that the record needn't wait a minute for its first one.
        OnGameTimeRecord(0);
        // Drops the earlier timer, or a second call would leave two of them stamping.
        Timer.CancelAndForget(ref m_GameplayTimer);
        m_GameplayTimer = Timer.S.Post2Really(OnGameTimeRecord, STAMP_SECONDS, Timer.FOREVER);
    }

    public void OnGameTimeRecord(int count)
    {
        // Stamp and daily reset come before the save, so that the stored record holds both.
        PlayerInfoMgr.data?.SetLastPlayTime(CustomExtensions.GetTimeStamp());
        PlayerInfoMgr.data?.ResetDailyParams();
        PlayerInfoMgr.Save();
    }

    public void PlayTokenSound() => AudioMgr.S.PlaySound("audio_coinsget" + RandomHelper.Range(1, TOKEN_SOUNDS + 1));

    public bool CheckisOnline() => App.Platform.IsOnline;

    public void PlayOffTimeInter()
    {
    }

    private void OnGamePauseChange(int key, object[] args)
    {
        // The first argument is the new pause state; false means that the game has come back.
        if (args is [false, ..])
        {
            Log.i("Game Unpause.");
            CheckTimeReward(isPauseCheck: true);
        }
    }

    private void OnGameFocusChange(int key, object[] args)
    {
        // False means that the focus was lost, which may be the last chance to save.
        if (args is [false, ..])
        {
            PlayerInfoMgr.Save();
        }
    }

    private void OnGameQuit(int key, object[] args) => PlayerInfoMgr.Save();
}
