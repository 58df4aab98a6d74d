/*
 * Fills an agent's header in two parts. Initialize sets what depends on the agent alone, such as
 * picture, name and school, then hands over to RefreshDynamicElements for level and damage, which
 * callers may also use by itself after a level-up. A change of passive damage elsewhere only
 * raises isDamageStale, and OnFrameEnd recomputes once the box is in sight.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

public enum ContractViewType
{
    ContractList = 0,
    InfoPopup = 1,
}

/// <summary>An agent's picture, name, level and damage, on a card in the colour of the agent's school.</summary>
public sealed partial class ContractBaseInfoBox : Component
{
    private const int Milestone = CoreBalancing.CONTRACT_LEVEL_BONUS_INTERVAL;

    private ItemDataBaseValues? contractData;
    private int contractLevel;
    private bool isDamageStale;

    public void Initialize(ItemDataBaseValues contract, int contractLevel)
    {
        // Stored before the refresh below, because RefreshDamage reads it.
        contractData = contract;
        InitializeConstantElements(contract);
        RefreshDynamicElements(contractLevel);
    }

    public void RefreshDynamicElements(int contractLevel)
    {
        this.contractLevel = contractLevel;
        levelText.Localize(LocaFile.QM, "abbr_level", new TranslateOption("%lvl%", contractLevel));
        // The bar shows the way to the next milestone and starts empty at each one: with an
        // interval of 25, level 30 gives 5 / 25 = 0.2 and level 50 gives 0.
        progressBar.FillAmount = contractLevel % Milestone / (float)Milestone;
        RefreshDamage();
    }

    protected override void OnCreated() => DamageRules.OnPassiveDamageUpdated += OnPassiveDamageUpdated;

    protected override void OnFrameEnd()
    {
        // Several updates within a frame cost one recalculation, and out of sight the flag simply
        // waits.
        if (isDamageStale && !Owner.IsOutOfSight())
            RefreshDamage();
    }

    protected override void OnDestroyed() => DamageRules.OnPassiveDamageUpdated -= OnPassiveDamageUpdated;

    private void OnPassiveDamageUpdated() => isDamageStale = true;

    private void InitializeConstantElements(ItemDataBaseValues contract)
    {
        var isPopup = contractViewType == ContractViewType.InfoPopup;
        var picture = isPopup ? contract.Image : contract.SmallImage;
        Pictures.SetRewardIconSprite(ContractImage, picture, ResourcesSubFolder.Contracts);
        if (isPopup)
            backgroundImage.ShowScroll(contract.ContractType);
        else
            backgroundImage.ShowCard(contract.ContractType);

        nameText.Localize(LocaFile.ContractsNames, contract.Id);
        groupText?.ShowSchool(contract.ContractType);
        groupIcon?.ShowSymbol(contract.ContractType);
        // The text found here is discarded; the test just decides between the agent's own story
        // and the general line. On a list card there is no label, so neither is written.
        if (LocaHelper.TryGetLocalizedContractDesprition(contract, out _))
            descriptionText?.Localize(LocaFile.ContractsFlavourText, contract.Id);
        else
            descriptionText?.Localize(LocaFile.QM, "contract_no_description");
    }

    private void RefreshDamage()
    {
        // Cleared before the early return, or a box without damage would come back here at each
        // frame end.
        isDamageStale = false;
        if (contractData is null || contractLevel <= 0)
        {
            (passiveDamageText.Text, passiveDamagePercentText.Text) = ("-", "");
            return;
        }

        var currentPassiveDamage = contractData.GetPassiveDamageForContract(contractLevel);
        passiveDamageText.Text = currentPassiveDamage.ToString(0, 2);
        // If the total still reads 100 while this agent deals 150, the larger number counts as the
        // total, and the share is 150 of 150.
        passiveDamagePercentText.Text = GetDamagePercentage(currentPassiveDamage);
    }

    // The total follows a purchase a few frames late, and must not make the share seem more than all.
    private static string GetDamagePercentage(BigNumber damage) =>
        "(" + Formats.PercentageBetweenBigNumbers(BigNumber.Max(DamageRules.GetNonModifiedPassiveDamage(), damage), damage) + ")";
}
