/*
 * Edits a line of text while its field is the static Focused one, which also tells Keys whether
 * text is wanted. ReadInput takes the typed text and editing keys, and passes changes to Edit,
 * which stores value, caret and time together, redraws through Show and signals a changed text.
 * Show picks the slice of the value that fits the label.
 */
using System.Globalization;

namespace Halden.Engine;

/// <summary>One line of editable text. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public class InputField : Control
{
    private const double BlinkSeconds = 0.5;

    [Authored]
    private string value = "";

    /// <summary>
    /// Counted in UTF-16 units from 0 to the value's length, as is firstShown, the start of the
    /// slice in the label.
    /// </summary>
    private int caret;
    private int firstShown;
    private double editedAt;

    public InputField() => PressedScale = 1f;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused { get; private set => Keys.WantsText = (field = value) != null; }

    /// <summary>Shows as much of the value as fits, around the caret.</summary>
    [Authored]
    public Text? Label { get; set; }

    /// <summary>Is shown while the value is empty.</summary>
    [Authored]
    public Graphic? Placeholder { get; set; }

    /// <summary>The longest value that typing can make; 0 for no limit.</summary>
    [Authored]
    public int MaxLength { get; set; }

    [Authored]
    public Signal<string> OnValueChanged { get; private set; } = new();

    [Authored]
    public Signal<string> OnEndEdit { get; private set; } = new();

    public string Value
    {
        get => value;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        if (Focused != this)
        {
            // Must come before Focused changes: Unfocus does nothing for a field that isn't
            // focused, so the old one would send no OnEndEdit.
            Focused?.Unfocus();
            Focused = this;
            Edit(value, value.Length);
        }
    }

    public void Unfocus()
    {
        if (Focused == this)
        {
            Focused = null;
            Show();
            OnEndEdit.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
        {
            Focus();
        }
    }

    /// <param name="press">This frame's press, if there is one.</param>
    internal void ReadInput(PointerEvent? press)
    {
        foreach (var rune in Keys.TypedText.EnumerateRunes())
        {
            // The limit counts UTF-16 units: at length 4 with a limit of 5, a letter goes in, but
            // an emoji of two units is skipped whole.
            if (!System.Text.Rune.IsControl(rune) && (MaxLength <= 0 || value.Length + rune.Utf16SequenceLength <= MaxLength))
            {
                Edit(value.Insert(caret, rune.ToString()), caret + rune.Utf16SequenceLength);
            }
        }

        ReadEditingKeys();
        // Comes after the edits, as Show clears the label's caret. At 0.3 seconds after an edit
        // the quotient is 0 and the caret shows; at 0.7 it is 1 and the caret is hidden.
        Label?.Caret = (long)((Time.RealSeconds - editedAt) / BlinkSeconds) % 2 == 0 ? caret - firstShown : null;
        if (Take(Key.Enter) || Take(Key.Escape) || !IsUsable || (press != null && press.Pressed?.Transform.IsWithin(Transform) != true))
        {
            Unfocus();
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    // The key is swallowed so that Escape doesn't also act as the back key.
    private static bool Take(Key key)
    {
        bool wentDown = Keys.WentDown(key);
        Keys.Swallow(key);
        return wentDown;
    }

    private void ReadEditingKeys()
    {
        if (Take(Key.Backspace))
        {
            Edit(value.Remove(Before(caret), caret - Before(caret)), Before(caret));
        }

        if (Take(Key.Delete))
        {
            Edit(value.Remove(caret, After(caret) - caret), caret);
        }

        int moved = Take(Key.Left) ? Before(caret) : Take(Key.Right) ? After(caret)
            : Take(Key.Home) ? 0 : Take(Key.End) ? value.Length : caret;
        if (moved != caret)
        {
            Edit(value, moved);
        }
    }

    /// <summary>
    /// Steps over a surrogate pair as one and stops at 0, so Backspace there removes nothing.
    /// </summary>
    private int Before(int index) => index > 1 && char.IsLowSurrogate(value[index - 1]) ? index - 2 : Math.Max(index - 1, 0);

    /// <summary>
    /// Steps over a whole text element, such as a letter with its combining accent, and stays put
    /// at the end of the value.
    /// </summary>
    private int After(int index) => index + StringInfo.GetNextTextElementLength(value, index);

    private void Edit(string edited, int newCaret)
    {
        bool changed = edited != value;
        (value, caret, editedAt) = (edited, newCaret, Time.RealSeconds);
        Show();
        if (changed)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void Show()
    {
        Placeholder.IfAlive()?.Enabled = value.Length == 0;
        if (Label.IfAlive() is not { } label)
        {
            return;
        }

        int end = Focused == this ? caret : 0;
        // With ten equally wide letters, room for four and the caret at 6, the first loop scrolls
        // to 2 and letters 2 to 6 show. If the caret then moves to 3, the start stays at 2 and the
        // second loop fills up to 6 again.
        firstShown = Fits(0, value.Length) ? 0 : Math.Min(firstShown, end);
        while (firstShown < end && !Fits(firstShown, end))
        {
            firstShown = After(firstShown);
        }

        while (end < value.Length && Fits(firstShown, After(end)))
        {
            end = After(end);
        }

        // After can step past a caret that stands inside a text element, so the start is held to
        // the end.
        label.Value = value[Math.Min(firstShown, end)..end];
        label.Caret = null;

        bool Fits(int from, int to) => label.Measure(value.AsSpan(from..to), float.PositiveInfinity).X <= label.UiRect.Width;
    }
}
