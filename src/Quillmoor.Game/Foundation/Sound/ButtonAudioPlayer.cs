namespace Quillmoor.Game.Foundation.Sound;

/// <summary>Plays an effect when the player presses the button of its object.</summary>
public sealed class ButtonAudioPlayer(string audioClipName) : Component
{
    private Button? button;

    /// <summary>The effect. One that is still empty when the object first comes to life plays nothing.</summary>
    public string AudioClipName { get; set; } = audioClipName;

    public void PlayClip() => AudioController.PlayClip(AudioClipName);

    protected override void OnCreated()
    {
        if (AudioClipName.Length == 0)
            return;

        button = Owner.GetComponent<Button>();
        button?.Clicked += PlayClip;
    }

    protected override void OnDestroyed() => button?.Clicked -= PlayClip;
}
