/*
 * Binds popups to their parameter types; the method for hiding the currency display does nothing.
 */
namespace Quillmoor.Game.Pending;

public sealed class RewardPopupView : PopupBase<RewardPopupParams>
{
    public void HideCurrencyTopRight(bool hide, CurrencyType toShowCurrency, string? currencyAmount)
    {
    }
}

public sealed class VipPopupView : PopupBase<VipPopupParams>;

public sealed class DailyRewardPopupView : PopupBase<DailyRewardPopupParams>;
