using Vorn;

namespace Halden.Game;

/// <summary>Ends the step after a while of real time. Parameter: the seconds.</summary>
public sealed class WaitCommand : DelayCommand
{
    protected override bool ReadParam(GuideParams items) => base.ReadParam(items) && items.count > 0;

    protected override int Post(Run<int> callback, float seconds) => Timer.S.Post2Really(callback, seconds);
}
