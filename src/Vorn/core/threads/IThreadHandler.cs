namespace Vorn;

/// <summary>A thread that takes work from any other.</summary>
public interface IThreadHandler
{
    void PostTask(IThreadTask task);

    void PostAction(Action action);
}
