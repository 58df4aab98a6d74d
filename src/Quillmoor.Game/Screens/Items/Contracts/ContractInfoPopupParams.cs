/*
 * Carries the agent's base values, hired or not, to ContractInfoPopupView.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

public sealed class ContractInfoPopupParams : PopupParams
{
    public required ItemDataBaseValues ContractData { get; init; }
}
