namespace Vorn;

/// <summary>A set of sprites, found by their names.</summary>
public class SpritesData : ConfigAsset
{
    [Authored] private string m_AtlasName = "";
    [Authored] private List<Sprite?> m_SpriteList = [];

    private NamedSet<Sprite?>? m_SpritesMap;

    public string atlasName
    {
        get => m_AtlasName;
        set => m_AtlasName = value;
    }

    public IReadOnlyList<Sprite?> spritesList => m_SpriteList;

    private NamedSet<Sprite?> spritesMap => m_SpritesMap ??= new(m_SpriteList);

    public Sprite? Find(string? spriteName) => spritesMap.Find(spriteName);

    public void BuildMap() => m_SpritesMap = new(m_SpriteList);

    /// <summary>Does nothing when the set has a sprite of that name.</summary>
    public void AddSprite(Sprite? sprite) => spritesMap.Add(sprite);

    public void ClearAllSprites() => spritesMap.Clear();
}
