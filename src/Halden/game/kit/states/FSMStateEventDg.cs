/*
 * The signature of a state's callbacks: FSM invokes them without arguments and ignores nulls.
 */
namespace Ostrova.Game;

public delegate void FSMStateEventDg();
