namespace Quillmoor.Game.Foundation.Sound;

/// <summary>Plays an effect when the button of its object is clicked.</summary>
public sealed class ButtonAudioPlayer(string audioClipName) : Component
{
    public void PlayClip()
    {
        if (audioClipName.Length > 0)
            AudioController.PlayClip(audioClipName);
    }

    protected override void OnCreated() => Owner.GetComponent<Button>()?.Clicked += PlayClip;

    protected override void OnDestroyed() => Owner.GetComponent<Button>()?.Clicked -= PlayClip;
}
