using Halden.Device;

namespace Halden.Tools.Playing.Mischief;

/// <summary>What a careless person and a busy desktop do to a game. Each prank runs the frames that it takes.</summary>
internal sealed class Pranks(Random random, ManualClock clock, Action runFrame)
{
    // Two presses of the back key that are closer than this are meant to quit the game.
    private const double BackKeyRestSeconds = 2.5;

    private double backKeyFreeAt;
    private bool isFocused = true;

    private Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Any prank, with the pointer up before and after it.</summary>
    public void PlayAny()
    {
        switch (random.Next(10))
        {
            case < 2:
                Tap(Anywhere, times: 1);
                break;
            case < 6:
                Tap(AnyButton(), times: random.Next(1, 4));
                break;
            case < 8:
                Drag(random.Next(2) == 0 ? Anywhere : AnyButton());
                break;
            case < 9:
                Interrupt();
                break;
            default:
                Wait(random.Next(60));
                break;
        }
    }

    /// <summary>A prank that leaves the pointer alone: the back key, the focus, minimising, or a stall.</summary>
    public void Interrupt()
    {
        switch (random.Next(4))
        {
            case 0 when Time.SecondsSinceStart >= backKeyFreeAt:
                backKeyFreeAt = Time.SecondsSinceStart + BackKeyRestSeconds;
                Keys.Report(Key.Escape, held: true);
                Keys.Report(Key.Escape, held: false);
                runFrame();
                break;
            case 1:
                Host.SetFocused(isFocused = !isFocused);
                break;
            case 2:
                Host.SetPaused(true);
                clock.Advance(TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5)));
                Host.SetPaused(false);
                break;
            default:
                clock.Advance(TimeSpan.FromSeconds(random.NextDouble()));
                break;
        }
    }

    // Covered and switched-off buttons too. The front panel has half the taps to itself.
    private Vector2 AnyButton()
    {
        if (FullScreenCard.Current is { } card && random.Next(4) == 0)
        {
            return card.ClosePoint;
        }

        var buttons = random.Next(2) == 0 && Sight.Panel is { } panel
            ? panel.SceneObject.FindAllInChildren<Button>()
            : Scenes.FindComponents<Button>();
        var point = buttons.Count > 0 ? buttons[random.Next(buttons.Count)].UiRect.ScreenRect.Center : Anywhere;
        return Vector2.Clamp(point, Vector2.Zero, Screen.Size);
    }

    private void Tap(Vector2 point, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Pointer.ReportPress(point);
            Wait(random.Next(3));
            Pointer.ReportRelease(point);
            Wait(2);
        }
    }

    private void Drag(Vector2 from)
    {
        // A mouse that is held may leave the window.
        var to = (Anywhere * 1.4f) - (Screen.Size * 0.2f);
        int frames = random.Next(1, 60);
        Pointer.ReportPress(from);
        for (int i = 1; i <= frames; i++)
        {
            Pointer.ReportMove(Vector2.Lerp(from, to, (float)i / frames));
            runFrame();
            if (random.Next(100) == 0)
            {
                Interrupt();
            }
        }

        Pointer.ReportRelease(to);
        Wait(2);
    }

    private void Wait(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            runFrame();
        }
    }
}
