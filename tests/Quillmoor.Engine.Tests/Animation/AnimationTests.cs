/*
 * Checks the timing of animators, clips and particles by playing set amounts of time on a headless
 * host. Each test shows its objects, advances the host with Play or Step, and compares the state
 * with what the clip's times add up to. xUnit makes a new instance for each test, so no host is
 * shared between them.
 */
namespace Quillmoor.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATriggerLatchesUntilItsTransitionCanBeTakenAndEventsFireOnce()
    {
        var events = new List<string>();
        var animator = host.Show(new Animator()
            .State("Idle")
            .State("Busy", new Clip().At(0.5f).Call(() => events.Add("half")).Then(0.5f),
                next: "Idle", onEnter: () => events.Add("enter"))
            .OnTrigger("Go", to: "Busy", from: "Idle"));

        animator.SetTrigger("Go");
        host.Play(0.7);
        // Busy lasts 1 s and is 0.7 s in, while the transition starts only from Idle. The trigger
        // has to wait until Busy ends, which gives the second enter and half.
        animator.SetTrigger("Go");
        host.Play(3);

        Assert.Equal(["enter", "half", "enter", "half"], events);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void ReactivationReplaysAndNormalisedTimeRunsPastTheEnd()
    {
        var node = host.Show(new SceneObject("banner").Animate(n => new Clip().At(0.5f).Fade(n, 0, 1, 0.5f)));
        host.Play(2);
        Assert.Equal(1, node.Alpha);
        // The fade starts at 0.5 s and lasts 0.5 s, so the clip is 1 s long and 2 s of play make
        // 2.
        Assert.Equal(2, node.GetComponent<Animator>()!.NormalizedTime, 0.05);

        node.SetActive(false);
        node.SetActive(true);

        // Checked without a step in between: reactivation itself must put the fade back to its
        // start.
        Assert.Equal(0, node.Alpha);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void ALoopThatAnEventLeavesHasNoFurtherSay(float leavesAt)
    {
        // Leaving at 0.5 s cuts off a fade that would last 0.5 s; leaving at 1 s puts the event
        // together with a fade of no length. Either could overwrite the alpha of 1 that Rest sets.
        var animator = new Animator();
        host.Show(animator
            .State("Blink", new Clip()
                .At(leavesAt).Call(() => animator.Play("Rest")).Fade(animator, 0, 0.5f, 1 - leavesAt).Loop())
            .State("Rest", new Clip().FadeTo(animator, 1)));

        host.Play(2);

        Assert.Equal(("Rest", 1), (animator.CurrentState, animator.Owner.Alpha));
    }

    [Fact]
    public void AClipThatIsPlayedAgainMidwayRunsItsWholeLength()
    {
        var (ends, owner) = (0, host.Show(new Canvas()));
        var clip = new Clip().At(1).Call(() => ends++);
        owner.StartRoutine(clip.Play());
        host.Play(0.6);

        owner.StartRoutine(clip.Play());
        host.Play(0.6);
        // By now 1.2 s have passed since the first start but only 0.6 s since the second, so an
        // end here would mean that the first run went on. The next 0.6 s take the second run past
        // its 1 s.
        Assert.Equal(0, ends);
        host.Play(0.6);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void HiddenParticlesStillFallAndDieWhenTheirLifetimeIsCut()
    {
        var coins = host.Show(new ParticleEmitter(null) { Lifetime = 5, Gravity = new Vector2(0, -900), Floor = -100 }.Faded(0));
        coins.Emit(3);
        host.Play(3);
        // In 3 s this gravity would pull a particle down by about 4050, so only the floor can hold
        // it near -100.
        Assert.Equal(-100, coins.Particles[0].Position.Y, 5f);

        coins.Particles[0].RemainingLifetime = 0;
        host.Step();
        Assert.Equal(2, coins.Particles.Length);
        // The other two have used 3 s of their 5, so 2.1 s more outlast them.
        host.Play(2.1);
        Assert.False(coins.IsPlaying);
    }
}
