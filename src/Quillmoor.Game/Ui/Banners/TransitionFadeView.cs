/*
 * Fades a dark cover in and out over the scenery. LocationChange starts the animation and a
 * routine side by side; the routine waits until the cover is opaque, then swaps the location,
 * advances the preview bar and switches the health bars on. Nothing but SwitchSeconds ties the two
 * together.
 */
namespace Quillmoor.Game.Ui.Banners;

/// <summary>Darkens the scenery and swaps the location while it is covered.</summary>
public sealed class TransitionFadeView : Component
{
    /// <summary>
    /// Has to lie after the darkening, which ends at 0.45 s, and before the brightening, which
    /// starts at 0.75 s.
    /// </summary>
    private const float SwitchSeconds = 0.6f;

    private readonly Animator cachedAnimator;
    private float fadeElapsedTime;
    private Routine? stageChangeCo;

    public TransitionFadeView()
    {
        var cover = new Box(Palette.Night).Named("LocationFade").FillWindow().Faded(0).OnLayer(Layers.Hud - 1);
        cachedAnimator = new Animator()
            .State("Fading", new Clip().FadeTo(cover, 1, 0.45f, Ease.InOut)
                .At(SwitchSeconds + 0.15f).FadeTo(cover, 0, 0.4f, Ease.InOut))
            .OnTrigger("Fade", to: "Fading");
        Attach(cover.With(cachedAnimator));
    }

    /// <summary>A second call during a fade starts it over, and the location is swapped only once.</summary>
    public void LocationChange()
    {
        // Stopping the old wait drops its swap, and the new one counts from zero again.
        stageChangeCo?.Stop();
        if (Owner.IsActiveInScene)
            cachedAnimator.SetTrigger("Fade");
        else
            Owner.SetActive(true);

        stageChangeCo = StartRoutine(ChangeWhenCovered());
    }

    private IEnumerator ChangeWhenCovered()
    {
        fadeElapsedTime = 0;
        while (fadeElapsedTime < SwitchSeconds)
        {
            fadeElapsedTime += Time.Delta;
            yield return null;
        }

        ObjectRegistry.GetSceneComponent<BattlegroundView>()?.ChangeLocation();
        ObjectRegistry.GetSceneComponent<LocationPreviewBar>()?.ShowNextState();
        ObjectRegistry.GetSceneComponent<HealthBarManager>()?.SetActive(true);
        stageChangeCo = null;
    }
}
