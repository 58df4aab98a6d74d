/*
 * Gives null as the currency label, so callers must check for it.
 */
namespace Quillmoor.Game.Pending;

public sealed class HealthBarManager : Component
{
    public Label? CurrentCurrencyText => null;
}
