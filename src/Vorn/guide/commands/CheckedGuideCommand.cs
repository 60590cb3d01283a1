namespace Vorn;

/// <summary>The base of commands with parameters. One whose parameters are wrong says so and stays idle.</summary>
public abstract class CheckedGuideCommand : AbstractGuideCommand
{
    private bool? m_HasValidParam;

    protected virtual string invalidParamWarning => $"{GetType().Name} {GuideParams.INVALID}";

    public sealed override void SetParam(object?[]? param)
    {
        m_HasValidParam = ReadParam(new GuideParams(param));
        if (m_HasValidParam == false)
        {
            Log.w(invalidParamWarning);
        }
    }

    /// <summary>False when the items aren't what the command needs.</summary>
    protected abstract bool ReadParam(GuideParams items);

    /// <summary>The start of a command whose parameters are right.</summary>
    protected abstract void OnRun();

    protected sealed override void OnStart()
    {
        if (m_HasValidParam == null)
        {
            SetParam(null);
        }

        if (m_HasValidParam == true)
        {
            OnRun();
        }
    }
}
