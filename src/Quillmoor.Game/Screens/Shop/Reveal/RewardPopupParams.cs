namespace Quillmoor.Game.Screens.Shop.Reveal;

/// <summary>One opening of the reward popup: a chest to roll, or a fixed list of items.</summary>
public sealed class RewardPopupParams : PopupParams
{
    /// <summary>The glow behind the closed chest.</summary>
    public RewardGlowType GlowType { get; set; }

    public ItemChests ItemChest { get; set; }

    public LootSource Source { get; set; }

    public KeyValuePair<ItemDataBaseValues, BigNumber>[] SpecificItems { get; set; } = [];

    /// <summary>In treats for a companion, otherwise in premium currency.</summary>
    public int Cost { get; set; }

    /// <summary>Reveals the items without granting them.</summary>
    public bool OnlyShowItems { get; set; }

    /// <summary>Above 0, the VIP level whose pending reward these items settle.</summary>
    public long VipLevelToRemove { get; set; }

    public PopupType FollowupPopup { get; set; }

    /// <summary>Runs after closing; a VIP popup that follows takes it over.</summary>
    public Action? FinishAction { get; set; }

    /// <summary>Opens the chest without listing its contents or waiting for a button.</summary>
    public bool OpenChestDirectly { get; set; }
}
