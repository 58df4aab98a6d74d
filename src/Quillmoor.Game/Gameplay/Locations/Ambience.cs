/*
 * Turns the weather kind named in a location's scene data into the node that fills its air. Fog is
 * made of two pictures that scroll in opposite directions, and the other known kinds are particle
 * streams started by Air, then given an area and, for all but the stars, a heading. LocationView
 * asks Of for one node for each entry of its look.
 */
namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>What drifts through the air of a location.</summary>
internal static class Ambience
{
    private const float Width = SceneryLayer.Side;

    /// <summary>
    /// An unknown kind gives null instead of throwing, and fog takes no notice of the colour.
    /// </summary>
    public static INode? Of(string kind, Color color) => kind switch
    {
        "fog" => Kit.Group("Fog", FogBank(-230, 0.009f), FogBank(-420, -0.006f)),
        "fireflies" => Air("ember", (26, 46), (4, 7), 5, color).Within(Width, 900, y: -140).Heading((0, 360), (14, 44)),
        "embers" => Air("ember", (16, 34), (3, 6), 8, color).Within(Width, 800, y: -250).Heading((65, 105), (60, 150)),
        "bubbles" => Air("bubble", (20, 48), (4, 7), 4, color).Within(Width, 700, y: -200).Heading((80, 100), (40, 100)),
        "stars" => Air("spark", (26, 60), (1.2f, 2.4f), 9, color).Within(Width, 1000, y: 420),
        "snow" =>
            Air("snowflake", (14, 34), (5, 8), 9, color).Within(Width, 1300, y: 400).Heading((240, 270), (80, 170)).Tumbling(),
        "leaves" => Air("drop", (22, 36), (5, 8), 3, color).Within(Width, 1100, y: 350).Heading((290, 330), (80, 150)).Tumbling(),
        "rain" => Air("streak", (70, 120), (0.5f, 0.8f), 70, color).Within(Width, 1500, y: 550).Heading(256, (1200, 1500))
            .Set(rain => rain.FacesVelocity = true),
        _ => null,
    };

    /// <summary>
    /// Prewarming starts the stream as though it had been running for a while, so the air is not
    /// empty when the location appears.
    /// </summary>
    private static ParticleEmitter Air(string picture, Spread size, Spread lifetime, float rate, Color color) =>
        Sparks.Of(picture, size, lifetime, color.WithAlpha(0.85f)).Stream(rate).Playing().Set(e => e.Prewarms = true);

    private static ParticleEmitter Tumbling(this ParticleEmitter emitter) => emitter.Turned().Set(e => e.Spin = (-110, 110));

    // Untinted, because the scenery shines through anyway and a plain copy is several times as fast.
    private static Image FogBank(float height, float speed) =>
        Kit.Picture("Effects/fogbank").Faded(0.4f).Size(2 * Width, 240).At(Anchor.Center, y: height)
            .Set(fog => fog.Fit = ImageFit.Stretch).With(new repeating_sky_scroll { speed = speed });
}
