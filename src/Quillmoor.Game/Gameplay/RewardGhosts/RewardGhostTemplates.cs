namespace Quillmoor.Game.Gameplay.RewardGhosts;

/// <summary>Offers the two reward ghosts as templates in the folder of the rewards.</summary>
public static class RewardGhostTemplates
{
    public const string IdleGhost = "IdleGhost";
    public const string RainbowGhost = "RainbowGhost";

    public static void Register() => Assets.AddTemplateSource($"{ResourcesSubFolder.Rewards}/", name => name switch
    {
        IdleGhost => new Template(() => new IdleGhostView()),
        RainbowGhost => new Template(() => new RainbowGhostView()),
        _ => null,
    });
}
