/*
 * Keeps one looping emitter for each contract type and sets its rate by how many such contracts
 * the player has. SetRates runs at the start, when a contract's level changes, after a prestige
 * and when the intro fight begins or ends. OnFrame notices that last change, and it hides the hits
 * while no enemy is active.
 */
namespace Quillmoor.Game.Gameplay.Effects;

/// <summary>Shows the agents' passive damage as little hits on the ghost, one stream for each kind of agent.</summary>
public sealed class IdleHitManager : Component
{
    private const int IntroContractsPerType = 6;

    /// <summary>
    /// SetRates and ToggleAllSystems go through this table, so a contract type without an entry
    /// shows no hits.
    /// </summary>
    private readonly Dictionary<ContractType, ParticleEmitter> idleHitPSystems = new()
    {
        [ContractType.TRADITIONAL] = Hits("slash", 170, Color.Hex(0xffab4d)).Turned(),
        [ContractType.ARCANE] = Hits("spark", 150, Color.Hex(0xc77dff)).Turned(30),
        [ContractType.BIO] = Hits("burst", 110, Color.Hex(0x7ee86b)).Turned(),
        [ContractType.HIGHTECH] = Hits("bolt", 150, Color.Hex(0x4db8ff)).Turned(50),
        [ContractType.INFERNAL] = Hits("wisp", 150, Color.Hex(0xff5a4d)).Heading(90, 240),
    };

    /// <summary>
    /// The state that the current rates were set for; OnFrame compares it with the present one.
    /// </summary>
    private bool isIntro;

    public IdleHitManager() => Attach(Kit.Group("IdleHits", idleHitPSystems.Values));

    public bool SystemsActive { get; private set; } = true;

    private static bool IsIntroFight => CurrentPlayer.CurrentLinearTutorialIdent == TutorialDialogIdent.IntroFirst;

    public void RunPrestigeCleanup() => SetRates();

    /// <summary>
    /// Only emission is switched and the rates stay as they are, so the streams come back at the
    /// same strength.
    /// </summary>
    public void ToggleAllSystems()
    {
        SystemsActive = !SystemsActive;
        foreach (var system in idleHitPSystems.Values)
            system.EmissionEnabled = SystemsActive;
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
    }

    protected override void OnStarted() => SetRates();

    protected override void OnFrame()
    {
        if (isIntro != IsIntroFight)
            SetRates();

        // The pattern also fails when no EnemyView is registered, which hides the hits too. The
        // emitters are made transparent and not stopped, so they need no restart for the next
        // enemy.
        Owner.Alpha = ObjectRegistry.GetSceneComponent<EnemyView>() is { isEnemyActive: true } ? 1 : 0;
    }

    protected override void OnDestroyed()
    {
        // Without this the event would go on calling a destroyed manager.
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
        ObjectRegistry.RemoveSceneComponent(this);
    }

    private static ParticleEmitter Hits(string picture, float size, Color color) =>
        Sparks.Of(picture, (size * 0.7f, size), 0.3f, color).Within(400, 440).Playing()
            .Set(e => (e.Loops, e.SizeOverLife) = (true, Sparks.Pop));

    private void OnItemLevelChanged(InventoryItemData itemData, int level, bool isNew)
    {
        if (itemData.Attributes.Type == ItemType.CONTRACT)
            SetRates();
    }

    private void SetRates()
    {
        isIntro = IsIntroFight;
        var contracts = PlayerInventory.GetTypedInventory(ItemType.CONTRACT).Values;
        foreach (var (type, system) in idleHitPSystems)
        {
            // Contracts are counted and their levels ignored, so a new contract raises the rate
            // but a level-up does not. The intro uses a fixed count, whatever the player owns.
            var agents = isIntro ? IntroContractsPerType : contracts.Count(contract => contract.Attributes.ContractType == type);
            var rate = agents * CoreBalancing.IdleHitRatePerContract;
            // The rate may vary by 5 percent either way: 4 agents at 0.5 hits each give 1.9 to
            // 2.1, and no agents give 0.
            system.Rate = (0.95f * rate, 1.05f * rate);
        }
    }
}
