/*
 * Renders the agents and avatars at fixed sizes and saves them under the paths built here. Draw
 * walks the agent table, adds Barnaby's alarmed variant, then goes through the free and unlockable
 * avatars. The tables hold drawing methods rather than pictures, so nothing is rendered until Draw
 * runs.
 */
namespace Quillmoor.Art.Characters;

/// <summary>The agents and the avatars.</summary>
public sealed class CastSet : IArtSet
{
    private const double Outline = 1.9;

    /// <summary>
    /// The id goes only into the animation's file name, so 1083 gives Contract_1083_animation,
    /// while the portrait is named from Key(). With this index syntax a repeated id silently
    /// replaces the earlier entry instead of throwing, so a duplicate would drop an agent.
    /// </summary>
    private static readonly Dictionary<int, Motif> AgentsById = new()
    {
        [1] = TraditionalAgents.Barnaby,
        [1083] = BioAgents.KrazyKow,
        [1101] = TraditionalAgents.Morag,
        [1102] = BioAgents.Fern,
        [1103] = HightechAgents.Pip,
        [1104] = HightechAgents.Dougal,
        [1105] = ArcaneAgents.Zora,
        [1106] = ArcaneAgents.Wick,
        [1107] = InfernalAgents.Cinder,
        [1108] = InfernalAgents.Brimstone,
        [1109] = TraditionalAgents.Hamish,
        [1110] = TraditionalAgents.Agnes,
        [1111] = BioAgents.Morel,
        [1112] = BioAgents.Beatrix,
        [1113] = HightechAgents.Tinny,
        [1114] = HightechAgents.Volt,
        [1115] = ArcaneAgents.Hazel,
        [1116] = ArcaneAgents.Ogham,
        [1117] = InfernalAgents.Scorch,
        [1118] = InfernalAgents.Vesper,
        [1119] = TraditionalAgents.Tweed,
        [1120] = TraditionalAgents.Isla,
        [1121] = BioAgents.Moss,
        [1122] = BioAgents.Selkie,
        [1123] = HightechAgents.Pixel,
        [1124] = HightechAgents.Orbit,
        [1125] = ArcaneAgents.Presto,
        [1126] = ArcaneAgents.Inkwell,
        [1127] = InfernalAgents.Blaze,
        [1128] = InfernalAgents.Grizzle,
        [1129] = HightechAgents.Cortex,
        [1130] = HightechAgents.Tock,
        [1131] = BioAgents.Rowan,
        [1132] = BioAgents.Thistle,
        [1133] = ArcaneAgents.Aurora,
        [1134] = ArcaneAgents.Quillmoor,
    };

    /// <summary>
    /// Being in this list is what sends an avatar to the Free folder; the rest go to Unlockable.
    /// </summary>
    private static readonly Motif[] FreeAvatars = [Avatars.Rookie, Avatars.Lass, Avatars.Scholar, Avatars.Scout, Avatars.Gent];

    private static readonly Motif[] UnlockableAvatars =
    [
        Avatars.Chicken, Avatars.Daredevil, Avatars.Laird, Avatars.NightOwl, Avatars.Veteran,
        Avatars.Sheet, Avatars.Cow, Avatars.Pumpkin, Avatars.Knight, Avatars.Mummy,
    ];

    public string Name => "cast";

    public void Draw(ArtFolder folder)
    {
        foreach (var (id, agent) in AgentsById)
        {
            folder.Save($"Contracts/agent_{agent.Key()}", agent.Render(320, Outline));
            folder.Save($"ContractAnimations/Contract_{id}_animation", agent.Render(400, Outline));
        }

        // This variant has no entry in the table, so its file names are written out, and the 1 has
        // to match Barnaby's id above.
        Motif alarmed = TraditionalAgents.BarnabyAlarmed;
        folder.Save("Contracts/agent_barnaby_special", alarmed.Render(320, Outline));
        folder.Save("ContractAnimations/Contract_1_animation_special", alarmed.Render(400, Outline));

        foreach (var avatar in FreeAvatars.Concat(UnlockableAvatars))
        {
            // One render serves both saves, so the two files show the same picture.
            var picture = avatar.Render(256, Outline);
            folder.Save($"Atlasses/Interface/avatar_{avatar.Key()}", picture);
            folder.Save($"Avatars/{(FreeAvatars.Contains(avatar) ? "Free" : "Unlockable")}/avatar_{avatar.Key()}", picture);
        }
    }
}
