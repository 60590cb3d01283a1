namespace Vorn;

/// <summary>The content of a native ad, for a view that lays it out.</summary>
public interface INativeAdHandler
{
    string adTitle { get; }

    string socialContext { get; }

    string callToAction { get; }

    Sprite? iconSprite { get; }

    Sprite? coverImage { get; }

    AdState adState { get; }

    void RegisterGameObjectForImpression(SceneObject root, params Button[] buttons);

    void UnRegisterGameObjectForImpression();

    void LoadAd();

    /// <summary>Adds the callbacks for the arrival of the texts, the icon and the cover.</summary>
    void Bind(Action<INativeAdHandler> textLoadL, Action<INativeAdHandler> iconLoadL, Action<INativeAdHandler> coverImageL);

    void UnBind(Action<INativeAdHandler> textLoadL, Action<INativeAdHandler> iconLoadL, Action<INativeAdHandler> coverImageL);
}
