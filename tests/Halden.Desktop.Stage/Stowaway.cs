namespace Halden.Desktop.Stage;

/// <summary>
/// Puts a <see cref="Straggler"/> in the game as soon as its scene's file is read, so that a quit hook is alive even where
/// the scene then fails to load.
/// </summary>
public sealed class Stowaway : Behaviour
{
    private bool hasBoarded;

    [Authored]
    public bool Boards
    {
        get => hasBoarded;
        set
        {
            if (value && !hasBoarded)
            {
                hasBoarded = true;
                _ = new SceneObject(nameof(Straggler)).AddComponent<Straggler>();
            }
        }
    }
}
