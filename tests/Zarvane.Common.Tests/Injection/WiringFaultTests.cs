/*
 * Provokes injection failures and checks the text of the exception. The nested types at the end
 * are askers with one unfillable field each, clocks of various kinds, and a pair that need each
 * other. They are reached in three ways: Resolve on an existing asker, Get by type, and Setup,
 * which scans the whole assembly without any instance.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Common.Tests.Injection;

/// <summary>Wiring that cannot work fails at its first resolve, and says where.</summary>
public sealed class WiringFaultTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row holds the asker, its field, the field's type and a part of the reason. In the last
    /// row the field belongs to the base class, so the message must name both the asker's own type
    /// and the declaring one.
    /// </summary>
    public static TheoryData<object, string, string, string> Unfillable => new()
    {
        { new WantsInterface(), "_clock", typeof(IClock).FullName!, "is an interface" },
        { new ClockService(), "_clock", typeof(IClock).FullName!, "is an interface" },
        { new WantsAbstract(), "_clock", typeof(AbstractClock).FullName!, "is abstract" },
        { new WantsNoConstructor(), "_clock", typeof(NamedClock).FullName!, "without a parameterless constructor" },
        { new WantsValue(), "_ticks", typeof(int).FullName!, "a value type" },
        { new InheritsInterface(), "_clock", typeof(IClock).FullName!, "declared on " + typeof(WantsInterface).FullName },
    };

    [Theory]
    [MemberData(nameof(Unfillable))]
    public void A_field_that_cannot_be_filled_names_itself_its_type_and_the_asker(
        object asker, string field, string type, string reason)
    {
        var failure = Assert.Throws<InjectionException>(() => Injector.Instance.Resolve(asker));

        Assert.Contains($"field {field} ({type}) of {asker.GetType().FullName}", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void A_field_set_beforehand_does_not_hide_a_type_that_cannot_be_made()
    {
        // The field already holds a usable clock, yet Resolve throws: the declared type is judged
        // before the current value is looked at.
        var asker = new WantsInterface(new SystemClock());

        Assert.Throws<InjectionException>(() => Injector.Instance.Resolve(asker));
    }

    [Fact]
    public void Asking_by_type_for_what_cannot_be_made_says_what_it_is()
    {
        var failure = Assert.Throws<InjectionException>(() => Injector.Get<IClock>());

        Assert.Contains($"{typeof(IClock).FullName} is an interface", failure.Message);
    }

    [Fact]
    public void A_scan_ahead_of_time_names_every_field_of_the_assembly_that_cannot_be_filled()
    {
        // The scan gathers the faults into one exception instead of stopping at the first. The
        // askers below are broken on purpose, so Setup on this assembly throws for as long as they
        // exist.
        var failure = Assert.Throws<InjectionException>(() => Injector.Setup(typeof(WiringFaultTests).Assembly));

        Assert.All(
            [typeof(WantsInterface), typeof(WantsAbstract), typeof(WantsNoConstructor), typeof(WantsValue)],
            asker => Assert.Contains($"of {asker.FullName} cannot be injected", failure.Message));
    }

    [Fact]
    public void Constructors_that_resolve_each_other_name_the_cycle_instead_of_overflowing_the_stack()
    {
        // Making a Chicken runs its constructor, which resolves an Egg, whose constructor resolves
        // a Chicken that is not finished yet. The injector must notice the repeated type, and its
        // message names the field at each link.
        var failure = Assert.Throws<InjectionException>(() => Injector.Get<Chicken>());

        Assert.Contains(typeof(Chicken).FullName!, failure.Message);
        Assert.Contains($"field _egg ({typeof(Egg).FullName}) of {typeof(Chicken).FullName}", failure.Message);
        Assert.Contains($"field _chicken ({typeof(Chicken).FullName}) of {typeof(Egg).FullName}", failure.Message);
    }

    [Fact]
    public void A_cycle_leaves_the_injector_able_to_make_the_rest()
    {
        // The failed attempt must leave no trace of types still being made; afterwards an
        // unrelated type can be made, and is handed out again as the same instance.
        Assert.Throws<InjectionException>(() => Injector.Get<Chicken>());

        Assert.Same(Injector.Get<SystemClock>(), Injector.Get<SystemClock>());
    }

    public interface IClock;

    public abstract class AbstractClock : IClock;

    public sealed class SystemClock : AbstractClock;

    /// <summary>
    /// Its one constructor takes a name, so the injector has nothing it could call.
    /// </summary>
    public sealed class NamedClock(string name) : AbstractClock
    {
        public string Name => name;
    }

    /// <summary>
    /// The optional argument lets a test set the field before resolving. It is not sealed because
    /// InheritsInterface needs a private field that sits on a base class.
    /// </summary>
    private class WantsInterface(IClock? clock = null)
    {
        [Inject] private readonly IClock? _clock = clock;

        public IClock? Clock => _clock;
    }

    private sealed class InheritsInterface : WantsInterface;

    private sealed class ClockService : Service
    {
        [Inject] private readonly IClock _clock = null!;

        public IClock Clock => _clock;

        protected override Task InitializeInternal() => Task.CompletedTask;
    }

    private sealed class WantsAbstract
    {
        [Inject] private readonly AbstractClock _clock = null!;

        public AbstractClock Clock => _clock;
    }

    private sealed class WantsNoConstructor
    {
        [Inject] private readonly NamedClock _clock = null!;

        public NamedClock Clock => _clock;
    }

    private sealed class WantsValue
    {
        [Inject] private readonly int _ticks = 0;

        public int Ticks => _ticks;
    }

    private sealed class Chicken
    {
        [Inject] private readonly Egg _egg = null!;

        /// <summary>
        /// Resolving inside the constructor closes the cycle: the object is asked for again before
        /// it exists for the injector.
        /// </summary>
        public Chicken() => Injector.Instance.Resolve(this);

        public Egg Egg => _egg;
    }

    private sealed class Egg
    {
        [Inject] private readonly Chicken _chicken = null!;

        public Egg() => Injector.Instance.Resolve(this);

        public Chicken Chicken => _chicken;
    }
}
