/*
 * Checks the life cycle that the service container gives its services, and that only one routine
 * host survives. Declarer registers two services of the same type, which write to one shared list,
 * so the list shows both which of them was created and in what order it was called.
 */
using Darvo;
using Darvo.Core;

namespace Velmora.Tests;

public sealed class ServiceContainerTests
{
    [Fact]
    public void TheFirstDeclarationWinsAndIsDrivenThroughItsWholeLife() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var calls = new List<string>();
        var system = Stage.Add(new Node()).Add(new Declarer(calls));
        // One step brings exactly one tick, and destroying the component is what disposes the
        // service.
        game.Step();
        system.DestroyNow();
        Assert.Equal(["first pre", "first init", "first tick", "first dispose"], calls);
    });

    [Fact]
    public void ASecondRoutineHostGivesWayToTheFirst() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // The first host has to exist before the second is added, or the second would have nothing
        // to give way to.
        var first = CoroutineManager.Instance;
        var second = Stage.Add(new Node()).Add<CoroutineManager>();
        game.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, CoroutineManager.Instance);
    });

    private sealed class Declarer(List<string> calls) : Manager.ManagerSystemComponent
    {
        protected override void DeclareManagers()
        {
            Register<Service>("first", calls);
            Register<Service>("second", calls);
        }
    }

    private sealed class Service(string name, List<string> calls) : IPreInitializable, IInitializable, ITick, IDisposable
    {
        public void PreInitialize() => calls.Add($"{name} pre");

        public void Initialize() => calls.Add($"{name} init");

        public void Tick() => calls.Add($"{name} tick");

        public void Dispose() => calls.Add($"{name} dispose");
    }
}
