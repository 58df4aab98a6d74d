namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

/// <summary>The pieces that everybody who tells the story shares.</summary>
public static class StoryLook
{
    public const float BubbleHeight = 400;

    private const string CharacterFolder = "Tutorial/Characters/";

    /// <summary>Offers the talking characters as templates.</summary>
    public static void RegisterCharacters() => Assets.AddTemplateSource(
        CharacterFolder, name => PictureOf(name) is { } picture ? new Template(() => Talking(name, picture)) : null);

    /// <summary>A framed parchment that leaves room for a name tag on its upper edge and buttons on its lower one.</summary>
    public static Box Bubble(Label text) => Kit.Surface("Bubble", Theme.Leather with { ShadowDrop = 12 },
        Kit.Surface("Paper", Theme.Parchment, text.Named("Speech").Sized(40).Left().Fill(new Edges(38, 36, 38, 48))).Fill(20));

    public static Box NameTag(Label name) =>
        Kit.Surface("NameTag", Theme.Ribbon with { LipHeight = 8 }, name.OneLine()).AsRow()
            .Pad(new Edges(36, 0, 36, 8)).Height(84);

    private static Sprite? PictureOf(string name) =>
        Assets.LoadSprite(name == "Death" ? "Ghosts/reaper_golden" : CharacterFolder + name);

    private static SceneObject Talking(string name, Sprite picture) => Kit.Group(name,
        new Image(picture).Size(520, 520 * picture.Size.Y / picture.Size.X).At(Anchor.Bottom).Animate(figure => new Clip()
            .Scale(figure, Vector2.One, new Vector2(0.99f, 1.025f), 0.28f, Ease.ThereAndBack)
            .Then().Rotate(figure, 0, -1.5f, 0.28f, Ease.ThereAndBack).Loop()));
}
