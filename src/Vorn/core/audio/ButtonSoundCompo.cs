namespace Vorn;

/// <summary>Plays a sound whenever the button on its object is clicked.</summary>
public class ButtonSoundCompo : Behaviour
{
    /// <summary>Empty for <see cref="SoundButton.defaultClickSound"/>.</summary>
    public string soundName = "";

    public void PlaySound()
    {
        if ((string.IsNullOrEmpty(soundName) ? SoundButton.defaultClickSound : soundName) is { Length: > 0 } name)
        {
            AudioMgr.S.PlaySound(name);
        }
    }

    protected override void OnEnable() => GetComponent<Button>()?.OnClick.AddListener(PlaySound);

    protected override void OnDisable() => GetComponent<Button>()?.OnClick.RemoveListener(PlaySound);
}
