namespace Ostrova.Game;

/// <summary>The callbacks of one state of an <see cref="FSM"/>.</summary>
public sealed class FSMStateInfo(FSMStateEventDg? enter, FSMStateEventDg? update, FSMStateEventDg? exit)
{
    public FSMStateEventDg? enter = enter;
    public FSMStateEventDg? update = update;
    public FSMStateEventDg? exit = exit;
}
