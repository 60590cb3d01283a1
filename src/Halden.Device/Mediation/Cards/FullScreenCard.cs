namespace Halden.Device;

/// <summary>
/// The card of a full-screen advert. It counts down on real time and has the pointer and the keys to itself. A rewarded one
/// can be closed at once, for no reward; the others when the countdown has ended, and a splash then closes by itself.
/// </summary>
public sealed class FullScreenCard : Behaviour, IInputGrabber
{
    public const int RewardedSeconds = 5;
    public const int InterstitialSeconds = 2;

    private const float FadeSeconds = 0.15f;
    private const float PressedScale = 0.94f;

    private Parts? parts;
    private Action? clicked;
    private Action<bool>? closed;
    private UiRect? pressed;
    private float elapsed;
    private int secondsShown;

    /// <summary>The card that is on screen, if any.</summary>
    public static FullScreenCard? Current { get; private set; }

    public AdKind Kind { get; private set; }

    public bool HasCountedDown => elapsed >= Seconds;

    /// <summary>The point of the screen at which a tap closes the card, once it can be closed.</summary>
    public Vector2 ClosePoint => Face.Close.ScreenRect.Center;

    private bool IsRewarded => Kind == AdKind.RewardedVideo;

    private bool CanClose => IsRewarded || HasCountedDown;

    private int Seconds => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    private Parts Face => parts ??= new Parts(Transform);

    void IInputGrabber.OnPointer(Vector2 position, bool isPress)
    {
        var (from, over) = (pressed, ButtonAt(position));
        pressed = isPress ? over : null;
        from?.Transform.LocalScale = Vector3.One;
        pressed?.Transform.LocalScale = new Vector3(PressedScale);
        if (isPress || over == null || over != from)
        {
            return;
        }

        if (over == Face.Offer)
        {
            clicked?.Invoke();
        }
        else
        {
            Close();
        }
    }

    // Closing on the release leaves the game no part of the key stroke.
    void IInputGrabber.OnKey(Key key, bool isPress)
    {
        if (key == Key.Escape && !isPress && CanClose)
        {
            Close();
        }
    }

    /// <param name="closed">Is told whether the countdown had ended.</param>
    /// <returns>False when another card is on screen or this one can't be made.</returns>
    internal static bool Open(AdKind kind, Product product, Action clicked, Action<bool> closed)
    {
        if (Current != null || AdvertCard.Open("FullScreen", product) is not { } advert)
        {
            return false;
        }

        var card = advert.SceneObject.GetOrAddComponent<FullScreenCard>();
        (card.Kind, card.clicked, card.closed) = (kind, clicked, closed);
        card.Face.ProceedLabel.Value = card.IsRewarded ? "COLLECT" : "CONTINUE";
        card.Refresh();
        InputGrab.Owner = Current = card;
        return true;
    }

    protected override void OnStart()
    {
        if (AdScript.Viewer == AdViewer.Clicks)
        {
            clicked?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        elapsed += Time.RealDelta;
        Refresh();
        bool leavesAtEnd = Kind == AdKind.Splash || AdScript.Viewer != AdViewer.Person;
        if (AdScript.Viewer == AdViewer.ClosesEarly ? CanClose : leavesAtEnd && HasCountedDown)
        {
            Close();
        }
    }

    private void Refresh()
    {
        Face.Fade.Alpha = elapsed / FadeSeconds;
        Face.Progress.FillAmount = elapsed / Seconds;
        Face.Close.SceneObject.SetActive(CanClose);
        Face.Countdown.SetActive(!HasCountedDown);
        Face.Proceed.SceneObject.SetActive(HasCountedDown);
        int secondsLeft = (int)MathF.Ceiling(Seconds - elapsed);
        if (secondsLeft != secondsShown && secondsLeft > 0)
        {
            secondsShown = secondsLeft;
            Face.CountdownLabel.Value = IsRewarded ? $"Reward in {secondsLeft}" : $"Continue in {secondsLeft}";
        }
    }

    private UiRect? ButtonAt(Vector2 point) => Array.Find(
        [Face.Close, Face.Proceed, Face.Offer], button => button.SceneObject.IsActive && button.ContainsScreenPoint(point));

    private void Close()
    {
        InputGrab.Owner = Current = null;
        RequireComponent<AdvertCard>().Remove();
        closed?.Invoke(HasCountedDown);
    }

    private sealed class Parts(Transform card)
    {
        public FadeGroup Fade { get; } = card.RequireComponent<FadeGroup>();

        public UiRect Close { get; } = card.Require("Close").UiRect;

        public UiRect Offer { get; } = card.Require("Offer").UiRect;

        public UiRect Proceed { get; } = card.Require("Proceed").UiRect;

        public Text ProceedLabel { get; } = card.Require("Proceed/Label").RequireComponent<Text>();

        public SceneObject Countdown { get; } = card.Require("Countdown").SceneObject;

        public Text CountdownLabel { get; } = card.Require("Countdown/Label").RequireComponent<Text>();

        public Image Progress { get; } = card.Require("Countdown/Progress").RequireComponent<Image>();
    }
}
