namespace Quillmoor.Game.Foundation.Sound;

/// <summary>
/// Plays an effect when the player turns the toggle of its object on. Turning it off, pressing one that must stay on, and a
/// change that code makes play nothing.
/// </summary>
public sealed class ToggleAudioPlayer(string audioClipName) : Component
{
    private Toggle? toggle;

    public void PlayClip(bool selected)
    {
        if (selected)
            AudioController.PlayClip(audioClipName);
    }

    protected override void OnCreated()
    {
        if (audioClipName.Length == 0)
            return;

        toggle = Owner.GetComponent<Toggle>();
        toggle?.SwitchedByPlayer += PlayClip;
    }

    protected override void OnDestroyed() => toggle?.SwitchedByPlayer -= PlayClip;
}
