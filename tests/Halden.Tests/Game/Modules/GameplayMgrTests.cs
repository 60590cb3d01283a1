/*
 * Checks the music, the button sounds and the saving of the player's record while the game runs.
 * Saved reads the record from disk, so comparing it with the record in memory, or with an earlier
 * reading, shows when a write took place. The rig moves real time forward and the host reports
 * pauses and lost focus.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Modules;

public class GameplayMgrTests
{
    private static GameData Saved => Assert.IsType<GameData>(SerializeHelper.DeserializeJson<GameData>(PlayerInfoMgr.dataFilePath, true));

    [Fact]
    public void The_music_loops_from_the_start_of_gameplay_and_through_the_level_load() => Sandbox.Run(rig =>
    {
        rig.BootToHome();
        rig.Skip(TimeSpan.FromMinutes(2));
        // Samples are interleaved for two channels, so this buffer holds half a second.
        float[] heard = new float[Mixer.SampleRate];

        Mixer.Mix(heard);

        Assert.Contains(Scenes.FindComponents<AudioSource>(), source => source is { Clip.Name: "BGM", Loop: true, IsPlaying: true });
        // The peak must be audible and stay below full scale, where the sound would clip.
        Assert.InRange(heard.Max(), 0.1f, 0.99f);
    });

    [Theory]
    [InlineData("{}", "ButtonClick")]
    [InlineData("{m_ClickSound: BGM}", "BGM")]
    [InlineData("{m_UseDefaultSound: false}", null)]
    [InlineData("{m_IsSoundEnable: false}", null)]
    [InlineData("{interactable: false}", null)]
    public void A_sound_button_plays_its_own_sound_or_the_games_click(string members, string? sound) => Sandbox.Run(rig =>
    {
        rig.BootToGameplay();
        var button = rig.Build($"SoundButton: {members}").RequireComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        button.OnPointerClick(new PointerEvent());
        rig.Step(3);

        Assert.Equal(button.Interactable ? 1 : 0, clicks);
        // Leaving out looping sources keeps the background music from being taken for the click.
        Assert.Equal(sound, Scenes.FindComponents<AudioSource>().Find(source => source is { Loop: false, IsPlaying: true })?.Clip?.Name);
    });

    [Fact]
    public void The_play_time_is_stamped_and_saved_every_real_minute() => Sandbox.Run(rig =>
    {
        rig.BootToGameplay();
        long first = long.Parse(Saved.lastPlayTimeString);
        Assert.InRange(GameExtensions.CurrentTimeMillis() - first, -1, 1);
        // With game time stopped, only a timer that runs on real time can still reach the minute.
        Time.Scale = 0;

        rig.Skip(TimeSpan.FromSeconds(45));
        Host.SetPaused(true);
        Host.SetPaused(false);
        Assert.Equal(["Game Unpause.", "45"], rig.Messages(LogKind.Info).SkipWhile(line => line != "Game Unpause.").Take(2));
        Assert.Equal(first, long.Parse(Saved.lastPlayTimeString));

        // 45 + 16 = 61 seconds passes the minute. The skip is one jump, so the stamp lies 61,000
        // milliseconds after the first and not 60,000.
        rig.Skip(TimeSpan.FromSeconds(16));
        Assert.InRange(long.Parse(Saved.lastPlayTimeString) - first, 60_999, 61_001);
    });

    [Fact]
    public void Losing_focus_saves_a_changed_record() => Sandbox.Run(rig =>
    {
        rig.BootToGameplay();
        PlayerInfoMgr.data?.SetVibrateState(false);
        Assert.True(Saved.vibrateFlag);

        Host.SetFocused(false);
        // The write happens in the background, and reading earlier could still show the old
        // record.
        RealTime.AwaitWrites();

        Assert.False(Saved.vibrateFlag);
    });
}
