namespace Vorn;

/// <summary>A button that clicks audibly.</summary>
public class SoundButton : Button
{
    [Authored] private bool m_IsSoundEnable = true;
    [Authored] private string m_ClickSound = "";
    [Authored] private bool m_UseDefaultSound = true;

    public static bool enableSoundButton { get; set; } = true;

    public static string? defaultClickSound { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Asked first, because the click may close the panel or lock the button.
        bool sounds = IsUsable && m_IsSoundEnable;
        base.OnPointerClick(pointer);

        string? sound = m_ClickSound.Length == 0 && m_UseDefaultSound ? defaultClickSound : m_ClickSound;
        if (sounds && enableSoundButton && !string.IsNullOrEmpty(sound))
        {
            AudioMgr.S.PlaySound(sound);
        }
    }
}
