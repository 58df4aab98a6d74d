/*
 * Runs the offer of one group, from choice to hire. Initialize fills the previews, works out which
 * are unlocked and restores the remembered choice; OnContractSelected moves the highlight and
 * stores the new choice; OnHireContract pays and adds the agent. Progress to a new stage refreshes
 * the locks, and new items refresh the slots. CanChoose guards both selecting and hiring.
 */
namespace Quillmoor.Game.Screens.Items.Contracts;

/// <summary>
/// The offer of the next group of agents, of whom the player picks and hires one. All cost what the first does.
/// </summary>
public sealed partial class ContractSelectionTemplate : Component
{
    /// <summary>
    /// A single highlight is shared by the previews and moved to the chosen one.
    /// </summary>
    private SceneObject? highlightObject;
    private int selectedContractIndex;
    private int lastCheckedLevel;

    public List<ItemDataBaseValues> ContractGroup { get; private set; } = [];

    public int GroupIndex { get; private set; }

    public void Initialize(List<ItemDataBaseValues> contractGroup, int groupIndex)
    {
        (ContractGroup, GroupIndex, lastCheckedLevel) = (contractGroup, groupIndex, -1);
        // Needs a group with at least one agent, whose school and price stand for the whole group.
        var type = contractGroup[0].ContractType;
        backgroundImage.ShowCard(type);
        groupIcon.ShowSymbol(type);
        groupText.ShowSchool(type);
        InitializeHighlight(type);
        lvlUpButton.Initialize(contractGroup[0], usesAmountToggle: true, $"{LocaFile.QM}__hire");
        // A missing second agent yields null, which hides its preview.
        for (var i = 0; i < contractPreviews.Length; i++)
            contractPreviews[i].Show(contractGroup.ElementAtOrDefault(i));
        // Has to run after Show, which locks each preview, and before the choice below, which
        // accepts unlocked ones. The -1 set above makes sure the stage counts as changed.
        InitializeLockDependendStuff();

        // A group without a stored choice gives 0. If agent 1 was remembered but is locked now,
        // the choice also goes to 0.
        var remembered = CurrentPlayer.SelectedAgents.GetValueOrDefault(groupIndex);
        OnContractSelected(CanChoose(remembered) ? remembered : 0);
    }

    public void ReInitialize() => Initialize(ContractGroup, GroupIndex);

    public void OnContractSelected(int contractIndex)
    {
        if (!CanChoose(contractIndex))
            return;

        selectedContractIndex = contractIndex;
        // Stored per group, so that ReInitialize finds the choice again.
        CurrentPlayer.SetSelectedAgent(GroupIndex, contractIndex);
        contractPreviews[contractIndex].HighlightRoot.Add(highlightObject);
        for (var i = 0; i < contractPreviews.Length; i++)
            contractPreviews[i].SetSelected(i == contractIndex);
    }

    public void OnHireContract()
    {
        // The lock is tested before TryPay, so nothing is paid for an agent who cannot be hired.
        if (CanChoose(selectedContractIndex) && lvlUpButton.TryPay(out _))
            PlayerInventory.AddNewContract(ContractGroup[selectedContractIndex].Id);
    }

    public void OnOpenPreview(int contractIndex)
    {
        if (ContractGroup.ElementAtOrDefault(contractIndex) is { } contract)
            ContractInfoPopupView.Open(contract);
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        PlayerInventory.OnContractItemAdded += OnNewContractItem;
        Progress.OnNextEnemy += OnNextEnemy;
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        PlayerInventory.OnContractItemAdded -= OnNewContractItem;
        Progress.OnNextEnemy -= OnNextEnemy;
    }

    /// <summary>
    /// False for an index outside the previews, negative ones included, as well as for a locked
    /// agent.
    /// </summary>
    private bool CanChoose(int contractIndex) => contractPreviews.ElementAtOrDefault(contractIndex) is { IsUnlocked: true };

    private void InitializeHighlight(ContractType type)
    {
        // The prefix is the one ButtonHighlights answers to; the colour completes the name.
        var name = Constants.TEMPLATE_BUTTON_HIGHLIGHT + Pictures.GetContractColor(type);
        // The highlight of the previous group has to go first, or it would remain in one of the
        // previews.
        highlightObject?.Destroy();
        highlightObject = Pictures.TryGetTemplate(name, ResourcesSubFolder.Buttons, out var template)
            ? template.Instantiate(contractPreviews[0].HighlightRoot)
            : null;
    }

    private void OnNextEnemy(int level, LocationData location, EnemyType enemyType) => InitializeLockDependendStuff();

    private void InitializeLockDependendStuff()
    {
        // The best stage from earlier runs counts too: at stage 40 with a best of 120, agents are
        // judged by 120.
        var stage = Math.Max(Progress.GetCurrentLevel(), CurrentPlayer.PlayerStats.MaxPrestigeStage);
        // This runs for each new enemy, while the locks depend on the stage alone.
        if (stage == lastCheckedLevel)
            return;

        lastCheckedLevel = stage;
        foreach (var preview in contractPreviews)
            preview.RefreshLock(stage);
    }

    private void OnNewContractItem(InventoryItemData item, int count)
    {
        foreach (var preview in contractPreviews)
            preview.RefreshItems();
    }
}
