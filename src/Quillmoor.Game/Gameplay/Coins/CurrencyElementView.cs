/*
 * Carries an amount of gold to the counter and pays it there in steps. Initialize stores the
 * amount and the number of steps and starts FlyAndPay, which flies the coin, pays step by step,
 * rests and switches the object off. While enabled, the coin also listens to the game state, which
 * can have the remaining steps paid at once or the amount set to zero.
 */
namespace Quillmoor.Game.Gameplay.Coins;

/// <summary>A single pooled coin that hops out of the ghost, flies to the gold counter and pays there.</summary>
public class CurrencyElementView : PooledObject
{
    private const float TimeSpread = 0.2f;
    private const float RestSeconds = 1;

    private readonly Image coin;
    private Routine? animationRoutine;
    private BigNumber amountDropped = BigNumber.Zero;
    private int stepsLeft;

    public CurrencyElementView() =>
        Attach(Kit.Group("Coin", Kit.Picture("Effects/coin").Size(54).At(Anchor.Center).As(out coin)).Size(0).At(Anchor.Center));

    /// <summary>
    /// Each subclass returns its own type here, so that a duplicate stays of the same kind.
    /// </summary>
    public override PooledObject Duplicate() => new CurrencyElementView();

    /// <summary>Pays <paramref name="amount"/> of gold, whatever the currency, <paramref name="dropAmount"/> times.</summary>
    public void Initialize(CurrencyType currency, BigNumber amount, int dropAmount)
    {
        (amountDropped, stepsLeft) = (amount, dropAmount);
        // Starts a flight only when none is held. OnDisabled clears the field, so the next use
        // begins a new one.
        animationRoutine ??= StartRoutine(FlyAndPay());
    }

    /// <summary>
    /// Only the amount is cleared. The steps still count down, but PayStep then pays nothing, and
    /// the coin finishes its course.
    /// </summary>
    public void RunPrestigeCleanup() => amountDropped = BigNumber.Zero;

    protected override void OnEnabled()
    {
        Gamestate?.RunningPrestigeCleanup += RunPrestigeCleanup;
        Gamestate?.CreditingHeldGold += PayEverything;
    }

    protected override void OnDisabled()
    {
        Gamestate?.RunningPrestigeCleanup -= RunPrestigeCleanup;
        Gamestate?.CreditingHeldGold -= PayEverything;
        animationRoutine = null;
    }

    private IEnumerator FlyAndPay()
    {
        var seconds = CoreBalancing.CurrencyGainAnimationTime + Rng.Range(-TimeSpread, TimeSpread);
        var start = new Vector2(0, BattleArena.GhostHeight);
        var bend = new Vector2(Rng.Range(-700f, 700f), Rng.Range(-100f, 200f));
        coin.Enabled = true;
        for (var t = 0f; t < 1; t += Time.Delta / seconds)
        {
            var counter = Owner.WorldToLocal(HealthBarManager.GoldCounterPosition);
            // The inner blend leads from the start towards the bend, and the weight t * t draws
            // the coin to the counter: 25 percent at half time, nearly all at the end. The
            // counter's place is read anew in each frame, so the coin follows it if it moves.
            coin.Owner.Offset = Vector2.Lerp(Vector2.Lerp(start, bend, Ease.Out(t)), counter, t * t);
            yield return null;
        }

        coin.Enabled = false;
        // PayEverything may have used up the steps during the flight. The loop is then skipped,
        // and nothing is paid twice.
        while (stepsLeft > 0)
        {
            PayStep();
            yield return Wait.Seconds(Rng.Range(0.06f, 0.09f));
        }

        yield return Wait.Seconds(RestSeconds);
        SetStatus(false);
    }

    private void PayEverything()
    {
        while (stepsLeft > 0)
            PayStep();
    }

    private void PayStep()
    {
        stepsLeft--;
        if (!amountDropped.IsZero)
            PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, amountDropped);
    }
}
