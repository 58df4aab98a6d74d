namespace Quillmoor.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AHeldSceneCreatesNothingAndThenEverythingBeforeAnythingStarts()
    {
        SceneLoader.Register("A", () => [new Probe("a", calls).Add(new Probe("hidden", calls).Hidden())]);
        SceneLoader.Register("B", () => [new Probe("b", calls)]);
        SceneLoad[] loads = [SceneLoader.LoadAdditive("A"), SceneLoader.LoadAdditive("B")];
        Array.ForEach(loads, load => load.AllowActivation = false);
        host.Step(3);
        Assert.All(loads, load => Assert.Equal((0.9f, false), (load.Progress, load.IsDone)));
        Assert.Empty(calls);

        Array.ForEach(loads, load => load.AllowActivation = true);
        host.Step();

        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal("a created, a enabled, b created, b enabled, a started, b started, a frame, b frame, a end, b end", Calls());
    }

    [Fact]
    public void FirstActivationCreatesAtOnceAndDestructionWaitsForTheEndOfTheFrame()
    {
        var child = new Probe("child", calls);
        var parent = host.Show(new SceneObject("parent").Add(child).Hidden());
        parent.SetActive(true);
        Assert.Equal("child created, child enabled", Calls());

        parent.Destroy();
        Assert.True(child.IsAlive());
        host.Step();

        Assert.Equal("child started, child frame, child end, child disabled, child destroyed", Calls());
        Assert.False(child.IsAlive() || child.Owner.IsAlive() || parent.IsAlive());
    }

    [Fact]
    public void AChildThatItsParentHidesOnTheWayOutIsStillDisabled()
    {
        var child = new Probe("child", calls);
        var parent = host.Show(new Probe("parent", []) { Disabled = () => child.SetActive(false) }.Add(child));
        calls.Clear();

        parent.SetActive(false);
        host.Step();

        Assert.Equal("child disabled", Calls());
    }

    [Fact]
    public void OnlyKeptObjectsSurviveASceneChangeAndHearOfPauseAndQuit()
    {
        host.Show(new Probe("kept", calls)).Owner.KeepAcrossScenes();
        var lost = host.Show(new Probe("lost", calls));
        SceneLoader.Register("Next", () => []);
        SceneLoader.Load("Next");
        host.Step();
        calls.Clear();

        host.Pause();
        host.Quit();

        Assert.True(lost.IsDestroyed);
        Assert.Equal("kept paused, kept quit, kept disabled, kept destroyed", Calls());
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOthersRun()
    {
        host.Show(new Probe("faulty", calls) { Fails = true });
        host.Show(new Probe("sound", calls));

        Assert.Contains("boo", Assert.Throws<DriverException>(() => host.Step()).Message);
        Assert.Contains("sound frame", calls);
    }

    [Fact]
    public void RoutinesNestWaitAndDieWithTheirObjectWhileDelayedCallsGoOn()
    {
        var owner = host.Show(new Probe("owner", []));
        owner.StartRoutine(Outer());
        owner.CallLater(0, () => calls.Add("zero"));
        owner.CallLater(2, () => calls.Add("late"));
        owner.CallLater(1, () => calls.Add("cancelled")).Stop();
        Assert.Equal("outer, inner", Calls());

        host.Step();
        Assert.Equal("resumed, zero", Calls());
        host.Play(0.9);
        Assert.Equal("", Calls());
        host.Play(0.2);
        Assert.Equal("waited", Calls());

        owner.SetActive(false);
        host.Play(3);
        Assert.Equal("late", Calls());

        IEnumerator Outer()
        {
            calls.Add("outer");
            yield return Inner();
            calls.Add("resumed");
            yield return Wait.Seconds(1);
            calls.Add("waited");
            yield return Wait.Seconds(1);
            calls.Add("never");
        }

        IEnumerator Inner()
        {
            calls.Add("inner");
            yield return null;
        }
    }

    [Fact]
    public void ARepeatingCallKeepsItsPaceUntilItIsCancelled()
    {
        var owner = host.Show(new Probe("owner", []));
        owner.CallRepeating(0, 0.25f, Tick);
        host.Play(9.9);
        owner.CancelCalls(Tick);
        host.Play(1);

        Assert.Equal(40, calls.Count);

        void Tick() => calls.Add("tick");
    }

    [Fact]
    public void AStallIsClampedWhileRealTimeAlwaysAdvances()
    {
        host.Runtime.Step(30);

        Assert.InRange(Time.Now, 0.03, 0.5);
        Assert.True(Time.RealTime < Time.RealTime);
    }

    private string Calls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public bool Fails { get; init; }

        public Action? Disabled { get; init; }

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void OnFrame() => calls.Add(Fails ? throw new InvalidOperationException("boo") : $"{name} frame");

        protected override void OnFrameEnd() => calls.Add($"{name} end");

        protected override void OnDisabled()
        {
            calls.Add($"{name} disabled");
            Disabled?.Invoke();
        }

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");

        protected override void OnPause(bool paused) => calls.Add($"{name} paused");

        protected override void OnQuit() => calls.Add($"{name} quit");
    }
}
