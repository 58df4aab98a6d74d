using System.Text.Json;

namespace Quillmoor.Game.GameData.PlayerState;

// The gold earned while away is the player's from the moment it is worked out. The record keeps it until it is collected,
// together with the time up to which it was earned, so that a game that ends without a word shows it again at its next
// start, and never pays it twice. Like the balances, both are written into the record by the snapshot, so that a save
// holds the gold either as collected or as still to come.
public sealed partial class PlayerDataController
{
    private BigNumber idleGold = BigNumber.Zero;
    private long offlinePaidUntil;

    /// <summary>What the idle ghost brings and the player has not collected yet.</summary>
    public BigNumber IdleGold => new(idleGold);

    /// <summary>Keeps the gold that the time away up to <paramref name="until"/> (Unix seconds) has earned.</summary>
    public void HoldIdleGold(BigNumber gold, long until)
    {
        idleGold += gold;
        offlinePaidUntil = Math.Max(offlinePaidUntil, until);
    }

    /// <summary>Hands over all the idle gold. The caller has to pay it in this frame, so that one save holds both.</summary>
    public BigNumber TakeIdleGold()
    {
        var gold = idleGold;
        idleGold = BigNumber.Zero;
        Saver.MarkChanged();
        return gold;
    }

    private void LoadIdleGold(Player player)
    {
        offlinePaidUntil = player.OfflinePaidUntil;
        try
        {
            idleGold = BigNumber.FromJson(player.IdleGold);
        }
        catch (JsonException failure)
        {
            DebugMessage.LogWarning($"{nameof(PlayerDataController)}: The idle gold cannot be read: {failure.Message}");
            idleGold = BigNumber.Zero;
        }
    }

    private void WriteIdleGold(Player player)
    {
        player.IdleGold = idleGold.IsZero ? null : idleGold.ToJson();
        player.OfflinePaidUntil = offlinePaidUntil;
    }

    // Time away counts from the later of the last snapshot and the time up to which it was paid. A stamp saved while the
    // clock was ahead holds nothing back, once the clock is right and the record has been saved again.
    private long AwaySince(Player player) => Math.Max(player.LastUpdate, offlinePaidUntil);
}
