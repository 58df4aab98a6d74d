/*
 * Renders and saves the pictures of contract items, the slots behind them, and two purchased
 * objects. Draw goes through Finish.All and, for each finish, through Kinds: 42 kinds in 7
 * finishes give 294 item pictures, with two slots per finish besides. Item wraps a kind's drawing
 * in effects that depend on the rarity, while Slot paints the background as a separate picture.
 * File names are built from the kind's key and the finish's Rarity, so renaming a drawing method
 * or a rarity renames its files.
 */
namespace Quillmoor.Art.Items;

/// <summary>Every kind of contract item in every rarity, and the slots that they lie in.</summary>
public sealed class ContractItemSet : IArtSet
{
    // The method's name in lower case is the kind's name in the database.
    private static readonly Action<Canvas, Finish>[] Kinds =
    [
        Attire.Kilt, Attire.Boots, Attire.Scarf, Attire.Goggles, Attire.Gloves, Attire.TopHat, Attire.Crown, Attire.Amulet,
        Attire.Shield, Attire.Umbrella, Attire.PocketWatch,
        Household.Lantern, Household.Broom, Household.Teapot, Household.WateringCan, Household.Bell, Household.Candle,
        Household.Chili, Household.Bagpipes, Household.Mushroom, Household.HoneyPot, Household.Pan, Household.Mirror,
        Gadgets.Wrench, Gadgets.Radio, Gadgets.Battery, Gadgets.Pitchfork, Gadgets.Hammer, Gadgets.Magnet, Gadgets.RayGun,
        Gadgets.Magnifier, Gadgets.Net, Gadgets.Compass, Gadgets.Key,
        Arcana.CrystalBall, Arcana.Cards, Arcana.Wand, Arcana.Quill, Arcana.Book, Arcana.Flask, Arcana.Cauldron, Arcana.Staff,
    ];

    public string Name => "items";

    public void Draw(ArtFolder folder)
    {
        foreach (var finish in Finish.All)
        {
            foreach (var kind in Kinds)
                folder.Save($"Atlasses/Interface/item_{kind.Key()}_{finish.Rarity}",
                    MotifDrawing.Render(c => Item(c, kind, finish), 160));

            folder.Save($"Atlasses/Interface/item_bg_{finish.Rarity}", MotifDrawing.Render(c => Slot(c, finish.Light), 160));
            // The unknown reward reuses the same slot and lays a question mark over it, so a
            // change to Slot alters both pictures.
            folder.Save($"Rewards/item_bg_{finish.Rarity}_unknown", MotifDrawing.Render(c =>
            {
                Slot(c, finish.Light);
                c.Place(Symbols.Question, 0, 0, 0.7);
            }, 256));
        }

        folder.Save("Atlasses/Interface/item_bg_none", MotifDrawing.Render(c => Slot(c, Iron), 160));
        folder.Save("Atlasses/Interface/purchased_masterkey", MotifDrawing.Render(MasterKey, 256, 2.6));
        folder.Save("Atlasses/Interface/purchased_lens", MotifDrawing.Render(Lens, 256, 2.6));
    }

    private static void Item(Canvas c, Action<Canvas, Finish> kind, Finish finish)
    {
        // The grade is the finish's place in Finish.All: Rare is 2, Epic 3, Nightmare 6. The
        // thresholds below depend on that order, so a finish inserted into the array shifts the
        // effects of those after it.
        var grade = Array.IndexOf(Finish.All, finish);
        if (grade >= 3)
            c.Glow(0, 0, 50, 50, finish.Light, 0.8);
        if (finish == Finish.Legendary)
            Interface.EffectSet.Rays(c, [Gold.Light]);
        if (finish == Finish.Nightmare)
            c.Fade("M-30 44Q-54 10 -38 -26L-28 -10Q-28 -34 -12 -48L-4 -28L12 -49Q28 -34 27 -12L40 -30Q54 10 30 44Z", Orange,
                0.95, 0);

        // The glow, rays and flames above must be painted before this to stay behind the item. The
        // scale of 0.9 leaves some room around it for the effects.
        c.Place(d => kind(d, finish), 0, 0, 0.9);
        // Only one mark goes in the lower right corner. Spooky and Nightmare are tested first
        // because their grades of 5 and 6 would also pass the last test, which leaves the twinkle
        // to Rare, Epic and Legendary.
        if (finish == Finish.Spooky)
            c.Place(d => Hunt.Ghost(d, Ecto), 33, 31, 0.3, 14);
        else if (finish == Finish.Nightmare)
            c.Place(Hunt.Skull, 33, 33, 0.28, 14);
        else if (grade >= 2)
            c.Twinkle(35, 33, 9);
        if (grade >= 3)
            c.Twinkle(-35, -34, 11);
    }

    private static void Slot(Canvas c, Colour light)
    {
        c.Solid(Box(-48, -48, 96, 96, 18), light.Mix(Rim, 0.15));
        c.Fill(Box(-42, -42, 84, 84, 13), light.Mix(Night, 0.74));
        c.Glow(0, 0, 42, 42, light, 0.45);
        // The inner edge is drawn after the glow so that the glow doesn't wash over it. The panel
        // ends at 42 and the frame at 48, which leaves a border of 6 units.
        c.Line(Box(-42, -42, 84, 84, 13), Ink, 1.5, 0.7);
    }

    private static void MasterKey(Canvas c)
    {
        c.Glow(0, 0, 50, 50, Gold);
        // The key is built upright and turned as a whole; the twinkle after it stays outside the
        // turn and uses the canvas's own coordinates.
        c.At(0, 0, 1, -35, () =>
        {
            c.Solid(Box(-5, -14, 10, 66, 4) + "M0 24H23V32H14V39H23V47H0Z", Gold);
            c.Solid(Puff(0, -27, 22, 22, 8, 0.2), Gold);
            c.Place(Hunt.Skull, 0, -27, 0.42);
            c.Solid(Box(-11, 0, 22, 7, 3), Violet);
        });
        c.Twinkle(28, -22, 10);
    }

    private static void Lens(Canvas c)
    {
        c.Glow(0, 0, 50, 50, Ecto, 0.9);
        // The radii fall by 7 each time, 39, 32 and 25, so the brass and iron rings show at equal
        // widths.
        c.Solid(Puff(0, 0, 39, 39, 20, 0.07), Brass);
        c.Solid(Circle(0, 0, 32), Iron);
        c.Flat(Circle(0, 0, 25), "#1c8f8a");
        c.Glow(0, 0, 25, 25, Ecto, 1);
        c.Place(Hunt.Ghost, 0, 1, 0.36);
        c.Twinkle(-19, -19, 12);
    }
}
