using Halden.Device;

namespace Vorn;

/// <summary>A kind of request to the social network, of which at most one runs at a time. One made meanwhile is dropped.</summary>
public abstract class FBCommand
{
    private int m_ExecuteTime;
    private ExecuteState m_State = ExecuteState.Idle;

    /// <summary>How often it has been started.</summary>
    public int executeTime => m_ExecuteTime;

    public bool isExecuteAble => FacebookSdk.IsInitialized && m_State == ExecuteState.Idle;

    /// <param name="send">Makes the request, given its completion.</param>
    protected void Start(Action<Action<FacebookAnswer>> send, Action<FacebookAnswer> onAnswer)
    {
        if (!isExecuteAble)
        {
            return;
        }

        m_ExecuteTime++;
        m_State = ExecuteState.Execute;
        send(answer =>
        {
            // First, so that whatever becomes of the answer, the next request can start.
            m_State = ExecuteState.Idle;
            onAnswer(answer);
        });
    }

    protected void StartGet(string path, Action<FacebookAnswer> onAnswer) => Start(done => FacebookSdk.Get(path, done), onAnswer);
}
