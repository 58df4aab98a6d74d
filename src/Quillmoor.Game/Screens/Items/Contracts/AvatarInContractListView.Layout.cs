/*
 * Lays out the avatar's card: a portrait with rank that opens the avatar selection when pressed, a
 * column with name, level and tap damage, and the level-up button. The texts are only created here
 * and get their values elsewhere in the class. The height is taken from
 * ContractTemplate.CardHeight, so it changes along with that value.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

public sealed partial class AvatarInContractListView
{
    private readonly LeagueRankInfoBox rankInfoBox = new(portraitSize: 172);
    private readonly LevelUpButtonTemplate levelUpButtonTemplate = new();
    /// <summary>
    /// Starts hidden, so it has to be activated before a preview can be seen.
    /// </summary>
    private readonly AbilityPreviewContainer abilityPreviewContainer = new();
    /// <summary>
    /// Rich text is switched off for nameText, so markup in a name appears as typed.
    /// </summary>
    private readonly Label nameText, levelText, tapDamageText;

    public AvatarInContractListView()
    {
        Attach(Kit.Card("AvatarCard",
            Kit.Pressable("Avatar", OnOpenAvatarSelection,
                Kit.Group("Look", rankInfoBox, Kit.Icon("pencil", 46).At(Anchor.TopLeft))),
            Kit.Column(
                Kit.Title(out nameText).Set(label => label.IsRich = false).OneLine().Left(),
                Kit.Row(
                    Kit.Pill(Kit.Number(out levelText).Sized(Theme.CaptionSize)).Height(44),
                    Kit.Icon("tap", 38),
                    Kit.Number(out tapDamageText).Sized(Theme.BodySize).Tinted(Palette.Ectoplasm)).Gap(10),
                Kit.Caption().Says(LocaFile.QM, "avatar_card_hint").OneLine().Left(),
                abilityPreviewContainer.Hidden()).Gap(5).Grow(),
            levelUpButtonTemplate).Gap(14).Pad((18, 14)).Height(ContractTemplate.CardHeight));
        levelUpButtonTemplate.Cheers(rankInfoBox);
    }
}
