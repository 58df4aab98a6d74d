/*
 * Builds a marker per feature flag of the Events table and shows those whose feature is active. A
 * change of the flags reaches OnFeaturesUpdated, which switches the whole marker on or off. The
 * tooltip is created hidden and follows the pointer's entering and leaving.
 */
namespace Quillmoor.Game.Screens.Shop.Offers;

/// <summary>The marker of a server event. It shows while the event runs, and explains it under the pointer.</summary>
public sealed class SpecialEventView : Control
{
    /// <summary>
    /// The feature's string is also part of the text keys: an entry needs a text named event_ plus
    /// the string, and one with _info after it.
    /// </summary>
    private static readonly (string Feature, string Icon)[] Events =
    [
        (Constants.FEATURE_GOLDRUSH, "Atlasses/Interface/gold_icon"),
        (Constants.FEATURE_TASTY_TREATS, "Atlasses/Interface/prestige_icon"),
        (Constants.FEATURE_BEASTMODE, "Icons/companions"),
        (Constants.FEATURE_SERIOUS_BUSINESS, "Icons/contracts"),
        (Constants.FEATURE_MOCKTAIL_MADNESS, "Icons/mocktails"),
        (Constants.FEATURE_PHOTO_FLURRY, "Icons/camera"),
        (Constants.FEATURE_CRAZY_GAMBLE, "ShopItems/reward_UncommonChest"),
        (Constants.FEATURE_DOUBLE_SPECIAL_CHANCE, "Icons/ghosts"),
    ];

    private readonly string featureString;
    private readonly Box tooltipObject;

    public SpecialEventView(string featureString, string icon)
    {
        this.featureString = featureString;
        Attach(Kit.Group($"Event_{featureString}",
            Kit.Surface("Disc", Theme.MarkedCard with { Radius = 999 }, Kit.Picture(icon).Fill(15).Pulse(1.1f, 1.6f)),
            Kit.Surface("Tooltip", Theme.MarkedCard,
                Kit.Title().Says(LocaFile.QM, $"event_{featureString}").Tinted(Palette.Gold),
                Kit.Body().Says(LocaFile.QM, $"event_{featureString}_info"))
                .AsColumn().Pad(24).Width(520).At(Anchor.TopLeft, 0, -92).OnLayer(Layers.Banners).PopIn().Hidden()
                .As(out tooltipObject))
            .Size(84));
    }

    /// <summary>A marker for every event, in a row left of the gold. The server runs one at a time.</summary>
    public static SceneObject BuildMarkers() => Kit.Row(Events.Select(entry => new SpecialEventView(entry.Feature, entry.Icon)))
        .Named("EventMarkers").Gap(0).At(Anchor.TopLeft, 10, 76 - ScreenPlan.HudBottom).OnLayer(Layers.Hud);

    public void OnFeaturesUpdated() => Owner.SetActive(FeatureFlags.IsFeatureActive(featureString));

    /// <summary>
    /// This is a subscription, not a check per frame, so a marker that is switched off can still
    /// hear of its event and switch itself on.
    /// </summary>
    protected override void OnCreated() => FeatureFlags.OnFeaturesUpdated += OnFeaturesUpdated;

    /// <summary>
    /// Without this the event would keep the marker referenced and call it after its end.
    /// </summary>
    protected override void OnDestroyed() => FeatureFlags.OnFeaturesUpdated -= OnFeaturesUpdated;

    /// <summary>
    /// A change of the flags before the subscription went unheard, so the present state is read
    /// once here.
    /// </summary>
    protected override void OnStarted() => OnFeaturesUpdated();

    protected override void OnPointerEnter() => tooltipObject.SetActive(true);

    protected override void OnPointerLeave() => tooltipObject.SetActive(false);
}
