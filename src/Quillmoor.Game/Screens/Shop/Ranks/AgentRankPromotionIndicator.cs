namespace Quillmoor.Game.Screens.Shop.Ranks;

/// <summary>Marks the step to the next rank in the column of ranks. The box of the player's rank moves it there.</summary>
public sealed class AgentRankPromotionIndicator : Component
{
    public AgentRankPromotionIndicator() => Attach(
        Kit.Row(
            Kit.Icon("arrow_up").Bob(6, 1),
            Kit.Title().Says(LocaFile.QM, "ranks_nextPromotion").Tinted(Palette.Gold),
            Kit.Icon("arrow_up").Bob(6, 1)).Named("Promotion").Justify(Align.Center).Height(80));

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);
}
