namespace Vorn;

/// <summary>Looks a sprite up in several sets, the last set first.</summary>
public class SpritesHandler
{
    private SpritesData?[] m_SpritesData = [];

    public void SetData(SpritesData?[]? data) => m_SpritesData = data ?? [];

    public Sprite? FindSprite(string? spriteName) =>
        m_SpritesData.Select(set => set?.Find(spriteName)).LastOrDefault(sprite => sprite != null);
}
