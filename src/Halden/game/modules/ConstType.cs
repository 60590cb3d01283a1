namespace Halden.Game;

/// <summary>The game's constants. Each name is a key of the "const" table.</summary>
public enum ConstType
{
    SOUND_DEFAULT_BUTTON,
    SOUND_MAINBGM,
    GAME_TIP_COST,
    SUPPLY_AD_REWARD_COINS,
    SOUND_GAIN_COIN,
    SOUND_CANCEL,
    DEFAULT_DAILY_COIN,
    DEFAULT_DAILY_DOUBLE,
    MAX,
}
