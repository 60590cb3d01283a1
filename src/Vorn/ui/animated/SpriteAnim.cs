/*
 * Loads the named sprites in one blocking step and lets a repeating timer put them on a renderer
 * in turn. UpdateSprites is the entry point, run on waking and again by whoever changes the names:
 * it stops the old cycle, loads, shows a frame and starts the timer. The loader and the timer id
 * belong to the running cycle, and Stop gives up both.
 */
namespace Vorn;

/// <summary>Cycles a sprite renderer through sprites that it loads by name. The second one shows first.</summary>
public class SpriteAnim : Behaviour
{
    [Authored] private SpriteRenderer? m_TargetImage;
    [Authored] private string[] m_SpritesNames = [];

    // The seconds of each frame.
    [Authored] private float m_Duration = 1f;

    private Sprite?[] m_SpritesArray = [];
    private int m_TimerID = -1;
    private int m_CurrentIndex;
    private ResLoader? m_ResLoader;

    public SpriteRenderer? targetImage { get => m_TargetImage; set => m_TargetImage = value; }

    /// <summary>A change takes effect at the next <see cref="UpdateSprites"/>.</summary>
    public string[] spriteNames { get => m_SpritesNames; set => m_SpritesNames = value; }

    public void UpdateSprites()
    {
        // Comes first, so that a repeated call neither leaves a second timer running nor keeps the
        // earlier loader.
        Stop();
        m_TargetImage = m_TargetImage.IfAlive() ?? GetComponent<SpriteRenderer>();
        // Without a renderer or names the animation simply stays stopped. This also keeps an empty
        // array away from the modulo in ShowNextFrame.
        if (m_TargetImage == null || m_SpritesNames.Length == 0)
        {
            return;
        }

        m_ResLoader = ResLoader.Allocate(nameof(SpriteAnim));
        m_ResLoader.Add2Load(m_SpritesNames);
        m_ResLoader.LoadSync();
        m_SpritesArray = Array.ConvertAll(m_SpritesNames, LoadedSprite);
        ShowNextFrame(0);
        m_TimerID = Timer.S.Post2Scale(ShowNextFrame, m_Duration, Timer.FOREVER);
    }

    protected override void OnWake() => UpdateSprites();

    protected override void OnDestroy()
    {
        // The cleanup is skipped while the application quits, since it goes through shared
        // services.
        if (!MonoSingleton.isApplicationQuit)
        {
            Stop();
        }
    }

    // A PNG is loaded as a texture.
    private static Sprite? LoadedSprite(string name) =>
        ResMgr.S.GetAsset<Texture>(name) is { } picture ? new Sprite(picture) : ResMgr.S.GetAsset<Sprite>(name);

    private void ShowNextFrame(int tick)
    {
        // Steps before showing: from index 0, three sprites appear as 1, 2, 0, while a single one
        // stays at (0 + 1) % 1 = 0. The index isn't reset by UpdateSprites, so a new set carries
        // on from the old position.
        m_CurrentIndex = (m_CurrentIndex + 1) % m_SpritesArray.Length;
        m_TargetImage.IfAlive()?.Sprite = m_SpritesArray[m_CurrentIndex];
    }

    private void Stop()
    {
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
        Timer.CancelAndForget(ref m_TimerID);
    }
}
