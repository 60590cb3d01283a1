namespace Vorn;

/// <summary>Watches keys for an owner that steps it once a frame.</summary>
public interface IInputter
{
    bool isEnabled { get; set; }

    /// <param name="begin">Runs in the first frame of a hold.</param>
    /// <param name="end">Runs in the first frame after it.</param>
    /// <param name="press">Runs in every frame between those two.</param>
    void RegisterKeyCodeMonitor(Key code, Run? begin, Run? end, Run? press);

    void Release();

    void LateUpdate();
}
