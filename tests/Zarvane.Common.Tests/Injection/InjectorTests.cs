/*
 * Covers which instances the injector shares, which fields it fills, and how long it keeps what it
 * made. View asks for a marked type through its base class and for an unmarked one itself;
 * spawning a view on an object fills both, and Resolve does the same for a view without one. The
 * last test covers a service whose initialisation fails.
 */
using System.Runtime.CompilerServices;
using Zarvane.Common.Injection;

namespace Zarvane.Common.Tests.Injection;

public sealed class InjectorTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_type_that_carries_the_mark_itself_is_shared_between_objects()
    {
        var (first, sibling, stranger) = (new View(), new View(), new View());
        Stage.Spawn(new SceneObject("one").With(first, sibling));
        Stage.Spawn(new SceneObject("two").With(stranger));

        Assert.Same(first.Shared, stranger.Shared);
        // Derived inherits from a marked type but has no mark itself, so it is shared within one
        // object and differs between objects.
        Assert.Same(first.Own, sibling.Own);
        Assert.NotSame(first.Own, stranger.Own);
        Assert.NotSame(first.Own, Injector.Get<Derived>());
    }

    [Fact]
    public void A_field_that_is_set_or_public_is_left_alone()
    {
        var given = new Derived();
        var view = new View(given);

        Injector.Instance.Resolve(view);

        Assert.Same(given, view.Own);
        Assert.Null(view.exposed);
    }

    [Fact]
    public void An_objects_own_instances_are_released_with_it()
    {
        var own = SpawnAndDestroy();
        // Destruction is followed by a frame before collecting, so that its clean-up has run.
        _game.Step();
        GC.Collect();

        Assert.False(own.IsAlive);

        // Kept out of line so that no reference to the view lingers in the test's own stack frame
        // and keeps the instance alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference SpawnAndDestroy()
        {
            var view = new View();
            Stage.Spawn(new SceneObject("brief").With(view)).Destroy();
            return new WeakReference(view.Own);
        }
    }

    [Fact]
    public void A_service_that_fails_is_not_initialised()
    {
        var service = new FailingService();

        Assert.Throws<IOException>(() => _game.Run(service.Initialize()));

        Assert.False(service.IsInitialized);
        Assert.Equal(["Start Initialize FailingService"], _game.Entries.Select(entry => entry.Message));
    }

    [Singleton]
    private class Marked;

    private sealed class Derived : Marked;

    private abstract class ViewBase : InjectableBehaviour
    {
        /// <summary>
        /// Private to the base class, so filling it requires the injector to look through base
        /// types too.
        /// </summary>
        [Inject] private readonly Marked _shared = null!;

        public Marked Shared => _shared;
    }

    private sealed class View(Derived? own = null) : ViewBase
    {
        [Inject] public Marked? exposed = null;
        [Inject] private readonly Derived? _own = own;

        public Derived? Own => _own;
    }

    private sealed class FailingService : Service
    {
        protected override Task InitializeInternal() => Task.FromException(new IOException());
    }
}
