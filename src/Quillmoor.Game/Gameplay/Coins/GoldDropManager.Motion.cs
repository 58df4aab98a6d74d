/*
 * Moves the coins of the shower, while the class's other half pays for those that vanish. The
 * emitter throws them and lets them bounce; SteerCoins takes over for the last second of a coin's
 * life and flies it to the counter. Sweeping over a coin cuts its life to that second, which sends
 * it off early.
 */
namespace Quillmoor.Game.Gameplay.Coins;

public sealed partial class GoldDropManager
{
    private const float SweepRadius = 70;
    private const float FlightSeconds = 1;
    private const float WideScreen = 0.7f;
    private const float WideScreenHeightFactor = 0.85f;

    private readonly ParticleEmitter coins = Sparks.Of("coin", (58, 72), (2.1f, 2.7f))
        .Within(160, 80, y: 260).Heading((62, 118), (600, 1250)).Falling(3600).Turned(40)
        .Set(e => (e.Floor, e.Bounciness, e.Spin, e.Drag, e.AlphaOverLife) = (10, 0.5f, (-400, 400), 0.3f, _ => 1));

    private double lastGoldSoundPlaytime = -1;

    public GoldDropManager() => Attach(Kit.Group("GoldDrops", coins).Size(0).At(Anchor.Center).OnLayer(Layers.Effects + 1));

    private void FollowCoinTarget()
    {
        var factor = BattlegroundView.ScreenShape > WideScreen ? WideScreenHeightFactor : 1;
        Owner.AnchoredPosition = new Vector2(0, Gamestate!.CurrencyDropContainer.WorldPosition.Y * factor);
    }

    private void SteerCoins()
    {
        var pointer = Owner.WorldToLocal(Pointer.Position);
        var counter = Owner.WorldToLocal(HealthBarManager.GoldCounterPosition);
        // Taken by reference, so that Fly and Sweep change the emitter's own particles.
        foreach (ref var coin in coins.Particles)
        {
            // Includes equality, because Sweep sets the life to exactly FlightSeconds.
            if (coin.RemainingLifetime <= FlightSeconds)
                Fly(ref coin, counter);
            else if (Pointer.IsDown && Vector2.Distance(coin.Position, pointer) < SweepRadius)
                Sweep(ref coin);
        }
    }

    // Gathers speed, and arrives just as its life ends.
    private static void Fly(ref Particle coin, Vector2 target)
    {
        static float WayLeft(float secondsLeft) => 1 - Ease.In(1 - Math.Max(0, secondsLeft) / FlightSeconds);

        // The way left after this frame over the way left now, so no starting point has to be
        // stored. If the easing were a square, 0.5 s left and a frame of 0.1 s would give 0.64 /
        // 0.75, and the coin would keep about 85 percent of its distance. The lower bound prevents
        // a division by zero at the end.
        var left = WayLeft(coin.RemainingLifetime - Time.Delta) / Math.Max(1e-4f, WayLeft(coin.RemainingLifetime));
        coin.Position = Vector2.Lerp(target, coin.Position, left);
        coin.Velocity = new Vector2(0, 260);
    }

    private void Sweep(ref Particle coin)
    {
        coin.RemainingLifetime = FlightSeconds;
        // Only the sound is held back here. The coin is already on its way, so sweeping through
        // many at once does not play the clip for each.
        if (Time.Now - lastGoldSoundPlaytime <= CoreBalancing.MinTimeBetweenGoldCollectSound)
            return;

        lastGoldSoundPlaytime = Time.Now;
        AudioController.PlayClip(Constants.SOUND_GOLD_COLLECTED);
    }
}
