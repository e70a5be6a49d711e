/*
 * Checks the life of an application context, the injector and the mediators mapped in it.
 * Installed extensions bring in further items; managers are then configured, initialized and at
 * last disposed, and mediators are bound to a view provider when they are asked for. The helper
 * classes at the end write each of these steps to the shared trace, so most tests compare the
 * order of events as text. Each AssertTrace covers what was added since the one before.
 */
using Managers;
using MVC.Configurations;
using MVC.Mediator;
using ApplicationContext = MVC.MVCContext.MVC.MVCContext;

namespace Framework.Tests;

public sealed class ContextTests : Rig
{
    private interface IService;

    private interface IOther;

    [Fact]
    public void ExtensionsRunInPassesThenAllAreConfiguredThenInitializedThenDisposedInReverse()
    {
        var context = new ApplicationContext();
        var inner = new Extension("inner", Trace, Probe("c"));
        var twice = Probe("a");
        // The list mixes an extension that installs another one, a null that is skipped, and a
        // probe that is installed both by itself and through a link.
        context.Install(
            new Extension("outer", Trace, inner, Probe("b")),
            twice,
            null,
            new Link(twice, typeof(IService))
        );

        context.Initialize();
        // Both extensions run before the first config, since inner is only found once outer has
        // run. The probes keep the order in which they were installed, so c, brought by inner,
        // comes last.
        AssertTrace("extend outer, extend inner, config a, config b, config c, init a, init b, init c");

        _bell.Invoke();
        AssertTrace("heard a, heard b, heard c");

        context.Dispose();
        _bell.Invoke();
        // Nothing is heard after the disposal, so the subscriptions ended with their owners. The
        // extensions go first, in their own order, then the probes in reverse. The first probe is
        // there twice, once for its link, and is disposed for each.
        AssertTrace("dispose outer, dispose inner, dispose c, dispose b, dispose a, dispose a");
        Assert.Null(context.Get<IService>());
    }

    [Fact]
    public void InitializationInStepsHonoursPrioritiesAndLaterInstallsComeUpAtOnce()
    {
        var context = new ApplicationContext();
        context.Install(Probe("late"), new Urgent(Trace));
        // The priority goes by type and beats the order of installing, so urgent is configured and
        // initialized before late is even configured.
        context.SetPriority(LinkProcessPriority.High, typeof(Urgent));

        var steps = context.InitializeAsync().GetEnumerator();
        steps.MoveNext();
        AssertTrace("config urgent");
        // After one step only the config of urgent is done, and the context must not yet count as
        // initialized.
        Assert.False(context.Initialized);
        while (steps.MoveNext()) { }
        AssertTrace("init urgent, config late, init late");

        context.Install(Probe("added"));
        AssertTrace("config added, init added");
    }

    [Fact]
    public void AManagerRefusesToBeInitializedDirectly() =>
        Assert.Equal(
            "can't invoke method directly",
            Assert.Throws<InvalidOperationException>(Probe("a").Initialize).Message
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoInterfacesShareAnObjectOnlyWhenItsClassIsLinkedToo(bool classIsLinked)
    {
        // Without the class itself, each interface gets an object of its own. Linking Service as
        // well gives both links one object to share.
        App.Install(new Link<Service, IService>(), new Link<Service, IOther>(), classIsLinked ? typeof(Service) : null);

        Assert.Equal(classIsLinked, ReferenceEquals(App.Require<IService>(), App.Require<IOther>()));
    }

    [Fact]
    public void InjectionFillsSameNamedPrivateFieldsOfBasesAndLeavesUnmappedOnesAlone()
    {
        var parent = new Injector();
        // The child has no mapping of its own, so what it injects is found in the parent.
        var child = new Injector(parent);
        parent.Map<Service>().AsSingleton();
        var target = new DerivedHolder();

        child.Inject(target);

        Assert.Same(parent.Get<Service>(), target.BaseService);
        Assert.Same(parent.Get<Service>(), target.OwnService);
        // The singleton asks for its own type and must receive itself, not a second object or an
        // endless chain.
        Assert.Same(target.OwnService, target.OwnService.Self);
        Assert.Equal("kept", target.Unmapped);
    }

    [Fact]
    public void TheConstructorWithTheMostParametersIsUsedAndAMissingOneIsNamed()
    {
        var injector = new Injector();
        injector.Map<TwoConstructors>().AsFactory();

        var failure = Assert.Throws<InvalidOperationException>(() => injector.Get<TwoConstructors>());
        Assert.StartsWith("Injector is missing a mapping", failure.Message);
        // The constructor with three parameters is chosen although an empty one exists. The
        // injector itself is supplied without a mapping, so the missing service is parameter 2,
        // counted from one.
        Assert.EndsWith("parameter: 2", failure.Message);

        injector.Map<IService>().ToSingleton<Service>();
        // No int is mapped, so size takes its default of 5. The last word of the story shows that
        // the marked method ran after the constructor.
        Assert.Equal("size 5, constructed", injector.Get<TwoConstructors>()?.Story);
        // An interface cannot be constructed, so it cannot be its own singleton.
        Assert.Throws<ArgumentException>(injector.Map<IService>().AsSingleton);
    }

    [Fact]
    public void AnObjectWithoutParametersIsMadeAnewEachTimeAndItsOwnErrorReachesTheCaller()
    {
        var injector = new Injector();
        injector.Map<Holder>().AsFactory();
        injector.Map<Refusing>().AsFactory();

        var made = Enumerable.Range(0, 3).Select(_ => injector.Get<Holder>()).ToArray();
        Assert.Equal(3, made.Distinct().Count());
        // Assert.Throws wants the exact type, so an error wrapped by reflection would fail here.
        // It is asked for repeatedly because a later call must fail in the same way as the first.
        for (int i = 0; i < 3; i++)
            Assert.Equal("refused", Assert.Throws<InvalidOperationException>(() => injector.Get<Refusing>()).Message);
    }

    [Fact]
    public void RetargetingAMediatorKeepsItAndUnmappingDisposesIt()
    {
        var mediators = App.Require<IMediatorContext>();
        // The mediator's constructor takes this list, which is how its disposal gets into the
        // trace.
        App.Injector.Map<List<string>>().ToValue(Trace);
        mediators.Map<Mediator>().AsSingleton().Target<string>(new ViewProvider("first", Trace));

        var mediator = mediators.Get<Mediator>();
        mediators.Get<Mediator>();
        // Mapped without AsSingleton, only the target changes: the next request releases the first
        // provider and binds the same mediator to the second.
        mediators.Map<Mediator>().Target<string>(new ViewProvider("second", Trace));
        Assert.Same(mediator, mediators.Get<Mediator>());
        mediators.Unmap<Mediator>();

        AssertTrace("provide first, unprovide first, provide second, unprovide second, dispose mediator");
        Assert.Null(mediators.Get<Mediator>());
    }

    [Fact]
    public void APreparedMediatorIsTheOneItsFirstRequestGivesAndBindsAndMappingAgainLetsItGo()
    {
        var mediators = App.Require<IMediatorContext>();
        App.Injector.Map<List<string>>().ToValue(Trace);
        mediators.Map<Mediator>().AsSingleton().Target<string>(new ViewProvider("first", Trace));

        // Made ahead, twice, and bound only as it is asked for.
        mediators.Prepare(typeof(Mediator));
        mediators.Prepare(typeof(Mediator));
        // Still empty: preparing makes the object but calls no provider, which waits for the
        // request.
        AssertTrace("");
        var prepared = mediators.Get<Mediator>();
        AssertTrace("provide first");
        Assert.Same(prepared, mediators.Get<Mediator>());
        AssertTrace("");

        // Mapped again, as the overlays are after a hint: what was prepared before is not given to the next request.
        mediators.Prepare(typeof(Mediator));
        mediators.Map<Mediator>().AsSingleton().Target<string>(new ViewProvider("second", Trace));
        var next = mediators.Get<Mediator>();
        // Here AsSingleton is called again, which drops the object made before. The test above
        // leaves that call out and keeps its mediator.
        Assert.NotSame(prepared, next);
        AssertTrace("unprovide first, provide second");

        // Nothing is made ahead of a mediator made anew at each request, nor of one mapped nowhere.
        mediators.Map<Holder>().AsFactory();
        mediators.Prepare(typeof(Holder));
        mediators.Prepare(typeof(Recorder));
        // A factory mapping still gives a new object per request after being prepared.
        Assert.NotSame(mediators.Get<Holder>(), mediators.Get<Holder>());
        Assert.Null(mediators.Get<Recorder>());
    }

    [Fact]
    public void WarmingTheFillingOfAnObjectFillsNothingAndLeavesWhatItHolds()
    {
        var injector = new Injector();
        injector.Map<Service>().AsSingleton();
        var holder = new DerivedHolder { Unmapped = "own" };

        injector.Warm(holder);
        // Warming works on the type of the object only, so its fields stay null until Inject runs.
        Assert.Null(holder.BaseService);
        Assert.Null(holder.OwnService);
        Assert.Equal("own", holder.Unmapped);

        injector.Inject(holder);
        Assert.Same(injector.Get<Service>(), holder.OwnService);
        Assert.Same(holder.OwnService, holder.BaseService);
    }

    // What the probes hear for all their lives.
    private readonly OneListener _bell = new();

    private Recorder Probe(string name) => new(name, Trace, _bell);

    /// <summary>
    /// A manager that notes each stage of its life in the trace. It is also an IService, so that a
    /// link can map it to that interface.
    /// </summary>
    private class Recorder(string name, List<string> trace, OneListener bell) : Manager, IConfigurable, IService
    {
        public void Config(IContext context) => trace.Add($"config {name}");

        public override void Initialize()
        {
            base.Initialize();
            trace.Add($"init {name}");
            // The subscription is tied to the life of the manager, so nothing has to remove it by
            // hand when the context goes.
            bell.Subscribe(WhileAlive, () => trace.Add($"heard {name}"));
        }

        public override void Dispose() => trace.Add($"dispose {name}");
    }

    /// <summary>
    /// A type of its own, as priorities are set by type. Its private bell keeps it apart from the
    /// other probes.
    /// </summary>
    private sealed class Urgent(List<string> trace) : Recorder("urgent", trace, new OneListener());

    private sealed class Extension(string name, List<string> trace, params object[] items) : IExtension, IDisposable
    {
        public void Extend(IContext context)
        {
            trace.Add($"extend {name}");
            // The items are installed while the context is still extending, so an extension among
            // them gets its turn in a later pass.
            context.Install(items);
        }

        public void Dispose() => trace.Add($"dispose {name}");
    }

    private sealed class Service : IService, IOther
    {
        [Inject]
        public Service? Self { get; private set; }
    }

    private class Holder
    {
        /// <summary>
        /// Reflection on a derived class does not list the private fields of its base, so the
        /// injector has to visit each class in turn to fill this one.
        /// </summary>
        [Inject]
        private Service _service;

        public Service BaseService => _service;
    }

    private sealed class DerivedHolder : Holder
    {
        [Inject]
        public string Unmapped = "kept";

        /// <summary>
        /// Has the same name as the field of the base but is separate from it, so matching by name
        /// alone would fill just one.
        /// </summary>
        [Inject]
        private Service _service;

        public Service OwnService => _service;
    }

    private sealed class Refusing
    {
        public Refusing() => throw new InvalidOperationException("refused");
    }

    private sealed class TwoConstructors
    {
        public TwoConstructors() { }

        public TwoConstructors(IInjector injector, IService service, int size = 5) => Story = $"size {size}";

        public string Story { get; private set; } = "";

        [PostConstructor]
        public void Finish() => Story += ", constructed";
    }

    private sealed class Mediator(List<string> trace) : IDisposable
    {
        public void Dispose() => trace.Add("dispose mediator");
    }

    private sealed class ViewProvider(string name, List<string> trace) : IMediatorProvider
    {
        public void Provide(object mediator, Type expected) => trace.Add($"provide {name}");

        public void UnProvide() => trace.Add($"unprovide {name}");

        /// <summary>
        /// Writes nothing, so the traces show only the binding and releasing of a provider.
        /// </summary>
        public void Dispose() { }
    }
}
