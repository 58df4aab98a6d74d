/*
 * Checks how ObjectRegistry keeps services, scene components and singletons, and when it lets go
 * of them. The private components below call the registry from their own creation and destruction
 * hooks, so spawning, disabling or destroying one is what changes the registered state. A
 * destroyed component is checked only after Pass.
 */
namespace Quillmoor.Game.Tests.Foundation.Registry;

public sealed class ObjectRegistryTests : BareRuntimeTest
{
    [Fact]
    public void AComponentServiceIsCreatedOnceOutlivesScenesAndEndsWithTheRun()
    {
        var service = ObjectRegistry.GetService<SelfAskingService>();
        SceneLoader.Register("Next", () => []);
        SceneLoader.Load("Next");
        Pass(0.5f);

        Assert.True(service.IsRunning);
        // The service asks for itself while it is being created, so it must already be registered
        // when OnCreated runs.
        Assert.Same(service, service.FoundAtCreation);
        Restart(new());
        Assert.NotSame(service, ObjectRegistry.GetService<SelfAskingService>());
    }

    [Fact]
    public void ARefusedDuplicateDoesNotUnregisterTheLiveComponent()
    {
        var first = Spawn(new View());
        // The refused View still runs OnDestroyed and hands itself to RemoveSceneComponent.
        // Removal must therefore compare instances, not just types, or the first View would be
        // lost.
        Spawn(new View()).Owner.Destroy();
        Pass();

        Assert.Equal(["There is an other instance of View"], Errors);
        Assert.Same(first, ObjectRegistry.GetSceneComponent<View>());

        first.Owner.Destroy();
        Pass();
        Assert.Null(ObjectRegistry.GetSceneComponent<View>());
    }

    [Fact]
    public void ASingletonIsClearedByItsOwnDisablingButNotByADuplicates()
    {
        var first = Lonely.instance;
        Spawn(new Lonely()).Owner.SetActive(false);
        Assert.True(Lonely.HasInstance());
        Assert.Same(first, Lonely.instance);

        first.Owner.SetActive(false);
        // Ask this before reading instance, because reading it builds a new singleton when none is
        // held.
        Assert.False(Lonely.HasInstance());
        Assert.NotSame(first, Lonely.instance);
    }

    [Fact]
    public void ASingletonIsBuiltFromItsTemplateOnce()
    {
        Assets.AddTemplateSource(nameof(Lonely), _ => new Template(() => new Lonely().Named("FromTemplate")));

        Assert.Equal("FromTemplate", Lonely.instance.Owner.Name);
        Assert.Same(Lonely.instance, Assert.Single(Stage.FindAll<Lonely>()));
    }

    private sealed class Lonely : SingletonComponentSelf<Lonely>;

    private sealed class SelfAskingService : Component, IService
    {
        public SelfAskingService? FoundAtCreation { get; private set; }

        protected override void OnCreated() => FoundAtCreation = ObjectRegistry.GetService<SelfAskingService>();
    }

    private sealed class View : Component
    {
        protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

        protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);
    }
}
