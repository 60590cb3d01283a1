/*
 * Gives each part its own bit and combines them with OR into ready-made styles, such as
 * S_Context_YesNo = 2 + 8 = 10; MsgBoxPanel tests the bits separately.
 */
namespace Vorn;

/// <summary>The parts that a message box shows.</summary>
[Flags]
public enum MsgBoxUIStyle
{
    NONE = 0,
    ShowTitle = 1,
    ShowContext = 2,
    ShowOneButton = 4,
    ShowTwoButton = 8,

    S_Title_Ok = ShowTitle | ShowOneButton,
    S_Title_YesNo = ShowTitle | ShowTwoButton,
    S_Context_OK = ShowContext | ShowOneButton,
    S_Context_YesNo = ShowContext | ShowTwoButton,
    S_Title_Context_OK = ShowTitle | ShowContext | ShowOneButton,
    Default = ShowTitle | ShowContext | ShowTwoButton,
}
