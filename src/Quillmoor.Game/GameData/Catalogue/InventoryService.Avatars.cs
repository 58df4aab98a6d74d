/*
 * Translates between avatar ids and icon names, and gives the avatars one common gold price. An
 * icon name is the image name without its extension, so "fox" stands for "fox.png". Initialize
 * sets the prices last, because finding the gold id needs the currency list to be filled.
 */
namespace Quillmoor.Game.GameData.Catalogue;

public sealed partial class InventoryService
{
    private const string ImageExtension = ".png";

    public List<ItemDataBaseValues> GetAllAvatars() => avatarCache;

    public bool TryGetAvatarIdFromIconName(string iconName, out long id)
    {
        var avatar = avatarCache.Find(candidate => candidate.Image == iconName + ImageExtension);
        if (avatar == null)
        {
            DebugMessage.LogErrorFormat(
                "{0}: Could not find any avatar with icon named: {1}", nameof(InventoryService), iconName);
        }

        // A failed search gives the id -1 along with false.
        id = avatar?.Id ?? -1;
        return avatar != null;
    }

    public bool TryGetAvatarIconNameFromId(long id, out string iconName)
    {
        if (itemDataCache.GetValueOrDefault(id) is { Type: ItemType.AVATAR } avatar)
        {
            iconName = avatar.Image.Replace(ImageExtension, "", StringComparison.Ordinal).Trim();
            return true;
        }

        DebugMessage.LogErrorFormat("{0}: Could not find Avatar with Id: {1}", nameof(InventoryService), id);
        iconName = "";
        return false;
    }

    // The avatar's level carries over from look to look, so levelling must cost the same for all of them.
    private void SetAvatarPrices()
    {
        // Without a usable gold id the prices stay as the database gave them.
        if (!TryGetCurrencyIdFromType(CurrencyType.GOLD, out var goldId) || goldId <= 0)
            return;

        foreach (var avatar in avatarCache)
        {
            var price = avatar.Prices.Find(entry => entry.CurrencyItemId == goldId);
            // Prices in other currencies are kept; only the gold entry is added or overwritten.
            if (price == null)
                avatar.Prices.Add(price = new() { CurrencyItemId = goldId });

            price.Quantity = CoreBalancing.AvatarBaseCost;
            // Reset too, so that an exponent from the database cannot stay beside the new
            // quantity.
            price.QuantityExponent = 0;
        }
    }
}
