namespace Quillmoor.Game.Foundation.Sound;

/// <summary>Plays an effect when the toggle of its object turns on.</summary>
public sealed class ToggleAudioPlayer(string audioClipName) : Component
{
    public void PlayClip(bool selected)
    {
        if (selected && audioClipName.Length > 0)
            AudioController.PlayClip(audioClipName);
    }

    protected override void OnStarted() => Owner.GetComponent<Toggle>()?.ValueChanged += PlayClip;

    protected override void OnDestroyed() => Owner.GetComponent<Toggle>()?.ValueChanged -= PlayClip;
}
