/*
 * Saves two images for each companion in the table: a portrait and a skill icon zoomed in on the
 * face. The painters come from Beasts, Birds, Critters and LeaguePrizes, and the file names come
 * from their keys. The prizes also get a black shadow made from the same portrait.
 */
using Quillmoor.Art.Interface;

namespace Quillmoor.Art.Companions;

/// <summary>The companions' portraits, and their skill icons: a close-up of the face.</summary>
public sealed class CompanionSet : IArtSet
{
    private const double CloseUp = 1.2;

    /// <summary>
    /// FaceX and FaceY give the middle of the face in the creature's own units, before the zoom;
    /// when a painter moves its head, the row must follow.
    /// </summary>
    private static readonly (Motif Creature, Colour Ground, int FaceX, int FaceY)[] Companions =
    [
        (Beasts.Haggis, Green, 0, -2),
        (Beasts.Scottie, Gold, 8, -10),
        (Beasts.Squirrel, Moss, 12, -3),
        (Beasts.MacKittey, Blue, 0, -12),
        (Beasts.Ram, Orange, 0, -8),
        (Beasts.Bat, Blue, 0, -6),
        (Beasts.Hedgehog, Cyan, 0, 0),
        (Beasts.Mouse, Blue, 14, -2),
        (Birds.Hoot, Violet, 0, -8),
        (Birds.Gamble, Red, 8, -10),
        (Birds.Puffin, Cyan, 2, -14),
        (Birds.Eagle, Red, 0, -10),
        (Critters.Nessie, Blue, 13, -11),
        (Critters.Ember, Gold, 2, -12),
        (Critters.Toad, Moss, 0, -4),
        (Critters.Moth, Violet, 0, -8),
        (Critters.Salamander, Red, 4, -8),
        (Critters.Snail, Violet, 9, -2),
        (LeaguePrizes.Stag, Moss, 0, -10),
        (LeaguePrizes.Wolf, Blue, 2, -12),
        (LeaguePrizes.Kelpie, Blue, 14, -13),
        (LeaguePrizes.Unicorn, Violet, 14, -15),
    ];

    public static Motif[] Prizes => [LeaguePrizes.Stag, LeaguePrizes.Wolf, Birds.Eagle, LeaguePrizes.Kelpie, LeaguePrizes.Unicorn];

    public string Name => "companions";

    public void Draw(ArtFolder folder)
    {
        foreach (var (creature, ground, x, y) in Companions)
        {
            folder.Save($"Atlasses/Companions/companion_{creature.Key()}", Portrait(creature));
            // The offset is scaled as well, so the face lands on the centre: for Nessie, 13 * 1.2
            // - 15.6 = 0.
            BadgeSet.SaveSkill(folder, $"Atlasses/Companions/skill_{creature.Key()}", ground,
                c => c.At(-x * CloseUp, -y * CloseUp, CloseUp, 0, () => creature(c)));
        }

        foreach (var prize in Prizes)
            folder.SaveShadow($"Atlasses/Companions/companion_{prize.Key()}_black", Portrait(prize));
    }

    private static Canvas Portrait(Motif creature) => MotifDrawing.Render(c =>
    {
        // Comes first, so that the dark patch lies beneath the creature as a shadow.
        c.Glow(0, 43, 40, 7, Ink);
        creature(c);
    }, 320, 2.1);
}
