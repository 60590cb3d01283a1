using Vorn;

namespace Halden.Game;

/// <summary>Keeps the buttons' click loaded for the whole run.</summary>
public sealed class CommonResModule : AbstractModule
{
    protected override void OnComAwake()
    {
        ResHolder.S.AddRes(TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON));
        ResHolder.S.loader.LoadSync();
    }
}
