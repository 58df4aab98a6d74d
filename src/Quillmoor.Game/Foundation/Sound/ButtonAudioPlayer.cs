namespace Quillmoor.Game.Foundation.Sound;

/// <summary>
/// Plays an effect when the player presses the button or toggle of its object: once for every press, also one that switches
/// a toggle off or leaves it on, and never for a change that code makes.
/// </summary>
public sealed class ButtonAudioPlayer(string audioClipName) : Component
{
    private Control? control;

    /// <summary>The effect. One that is still empty when the object first comes to life plays nothing.</summary>
    public string AudioClipName { get; set; } = audioClipName;

    public void PlayClip() => AudioController.PlayClip(AudioClipName);

    protected override void OnCreated()
    {
        if (AudioClipName.Length == 0)
            return;

        control = Owner.GetComponent<Control>();
        (control as Button)?.Clicked += PlayClip;
        (control as Toggle)?.Clicked += PlayClip;
    }

    protected override void OnDestroyed()
    {
        (control as Button)?.Clicked -= PlayClip;
        (control as Toggle)?.Clicked -= PlayClip;
    }
}
