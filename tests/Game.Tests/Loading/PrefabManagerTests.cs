/*
 * Follows a template through the prefab manager: a request by name, the queued load, the instances
 * made from it, their release for reuse, and collection. A request returns its result object at
 * once and the load ends during later frames of the LoadingStage, so the tests look at a result
 * both before and after Run. The last test checks only how a name is turned into a path and a
 * loader.
 */
using Engine;
using MVC.Engine;

namespace Game.Tests.Loading;

public sealed class PrefabManagerTests : IDisposable
{
    private readonly LoadingStage _stage = new();

    public PrefabManagerTests()
    {
        foreach (var name in new[] { "Crate", "Barrel", "Sack" })
            Resources.AddTemplate(name, () => new Node(name));
    }

    private IPrefabManager Prefabs => _stage.Prefabs;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ANameLoadsOnceAndUrgentLoadsEndFirst()
    {
        List<string> ended = [];
        Prefabs.LOADED.Add(result => ended.Add(result.Name));

        var sack = Prefabs.Get("Sack", sync: false, PrefabPriority.Low);
        Prefabs.Get("Crate", sync: false, PrefabPriority.High);
        Prefabs.Get("Barrel", sync: false, PrefabPriority.High);
        // Asking again gives the result already queued. Even with sync and a high priority it
        // neither finishes the load on the spot nor moves it forward: Sack still ends last.
        Assert.Same(sack, Prefabs.Get("Sack", sync: true, PrefabPriority.High));
        Assert.True(sack.IsLoading);
        _stage.Run(1);

        // Among equal priorities the later request ends first, so Barrel precedes Crate.
        Assert.Equal(["Barrel", "Crate", "Sack"], ended);
        Assert.Equal(0, Prefabs.LoadingCount);
    }

    [Fact]
    public void AWaitForALoadEndsWithItsScopeAndALoadedTemplateAnswersAtOnce()
    {
        List<string> heard = [];
        var (kept, dropped) = (new Utils.Lifetime(), new Utils.Lifetime());
        var crate = Prefabs.Get("Crate", sync: false);
        crate.WhenLoaded(kept, result => heard.Add("kept"));
        crate.WhenLoaded(dropped, result => heard.Add("dropped"));
        // The scope ends while the load is still running, so its callback must be gone by the time
        // the load completes.
        dropped.Terminate();
        _stage.Run(1);
        Assert.Equal(["kept"], heard);

        // The template is loaded now, so the callback runs inside WhenLoaded without another
        // frame; a scope that has ended still hears nothing.
        crate.WhenLoaded(kept, result => heard.Add("loaded"));
        crate.WhenLoaded(dropped, result => heard.Add("too late"));
        Assert.Equal(["kept", "loaded"], heard);
    }

    [Fact]
    public void ReleasedInstancesComeBackLastFirstUnlessTheyWereDestroyed()
    {
        var crate = Prefabs.Get("Crate", sync: true);
        Node[] made = [crate.Instantiate(), crate.Instantiate(), crate.Instantiate()];
        Array.ForEach(made, Prefabs.Release);
        Assert.All(made, instance => Assert.False(instance.IsActive));
        // The last one released would be the next to come back. Destroying it makes the manager
        // pass over it to made[1].
        made[2].DestroyImmediately();

        Assert.Same(made[1], crate.Instantiate());
        Assert.True(made[1].IsActive);
        // Released and destroyed instances are not counted as links, which leaves the one just
        // taken.
        Assert.Equal(1, crate.LinksCount);
    }

    [Fact]
    public void ANewInstanceIsMadeBesideTheReleasedOnesAndJoinsThemWhenReleased()
    {
        var crate = Prefabs.Get("Crate", sync: true);
        var idle = crate.Instantiate();
        Prefabs.Release(idle);

        // InstantiateNew leaves the idle instance where it is, so two exist and one is still
        // released.
        var added = crate.InstantiateNew();
        Assert.NotSame(idle, added);
        Assert.Equal((2, 1), (crate.InstancesCount, crate.ReleasedCount));

        Prefabs.Release(added);
        Assert.Equal((2, 2), (crate.InstancesCount, crate.ReleasedCount));
        // Reuse is last in, first out, and the added instance was released after the idle one.
        Assert.Same(added, crate.Instantiate());
        Assert.Same(idle, crate.Instantiate());
    }

    [Fact]
    public void ASpareIsReusedOnlyAfterTheInstancesReleasedBeforeAndAfterIt()
    {
        var crate = Prefabs.Get("Crate", sync: true);
        var (early, late) = (crate.Instantiate(), crate.Instantiate());
        Prefabs.Release(early);

        // The spare is released between early and late. By plain last-first order it would come
        // back second, but it has to wait until both others are taken.
        var spare = crate.InstantiateSpare();
        Prefabs.Release(spare);
        Prefabs.Release(late);

        Assert.Equal((3, 3), (crate.InstancesCount, crate.ReleasedCount));
        // The elements are evaluated from left to right, so the list shows the order of reuse.
        Assert.Equal([late, early, spare], [crate.Instantiate(), crate.Instantiate(), crate.Instantiate()]);

        // Released again, it is an instance like any other.
        Prefabs.Release(spare);
        Prefabs.Release(late);
        Assert.Same(late, crate.Instantiate());
    }

    [Fact]
    public void CollectingKeepsWhatIsUsedOrStillLoading()
    {
        // With sync set, Crate and Barrel are loaded on return, whereas Sack is still loading when
        // Collect is called.
        var (crate, barrel, sack) = (
            Prefabs.Get("Crate", true),
            Prefabs.Get("Barrel", true),
            Prefabs.Get("Sack", false)
        );
        var (kept, spare) = (crate.Instantiate(), crate.Instantiate());
        Prefabs.Release(spare);

        Prefabs.Collect();
        // These frames let Sack finish, which proves that collecting did not cancel its load.
        _stage.Run(0.3f);

        Assert.Equal((false, true), (kept.IsDestroyed, spare.IsDestroyed));
        // One instance in use is enough to keep Crate. Barrel has none, so it was dropped and the
        // next request makes a new result.
        Assert.Same(crate, Prefabs.Get("Crate", true));
        Assert.NotSame(barrel, Prefabs.Get("Barrel", true));
        Assert.True(sack.IsCompleted);
    }

    [Fact]
    public void ALoadThatThrowsFailsAloneAndCanBeTriedAgain()
    {
        Resources.Add("Rotten", () => throw new InvalidDataException("rotten"));
        var told = false;
        var rotten = Prefabs.Get("Rotten", sync: false);
        // COMPLETE fires for a failed load as well, so a listener has to look at IsCompleted or
        // Error.
        rotten.COMPLETE.Add(_ => told = true);
        var (missing, crate) = (Prefabs.Get("Nothing", sync: false), Prefabs.Get("Crate", sync: false));
        _stage.Run(0.5f);

        // A loader that throws leaves IsCompleted false, while an asset that is not found counts
        // as completed and carries an error.
        Assert.Equal((true, false, "rotten"), (told, rotten.IsCompleted, rotten.Error));
        Assert.Equal(
            (true, "Not found asset at path Scriptable/Nothing Nothing"),
            (missing.IsCompleted, missing.Error)
        );
        // Instantiating from the failed result throws with the stored error as its message.
        Assert.Equal("rotten", Assert.Throws<InvalidOperationException>(() => rotten.Instantiate()).Message);
        Assert.Equal("Crate(Clone)", crate.Instantiate().Name);
        // A failed result is not handed out again, so this request starts a fresh load.
        Assert.NotSame(rotten, Prefabs.Get("Rotten", sync: false));
    }

    /// <summary>
    /// The first three rows have a bundle and still avoid the bundle loader, because the fb_
    /// prefix, the Gui/ path and the LOCATION name are matched earlier. A plain name goes to the
    /// bundle if there is one and otherwise to the Scriptable folder.
    /// </summary>
    [Theory]
    [InlineData("fb_42", "https://host/bundle", "42", typeof(AsyncAvatarLoader))]
    [InlineData("Gui/Thing", "https://host/bundle", "Gui/Thing", typeof(AsyncResourceLoader))]
    [InlineData("LOCATION", "https://host/bundle", "location_bundle/Location", typeof(AsyncResourceLoader))]
    [InlineData("Thing", null, "Scriptable/Thing", typeof(AsyncResourceLoader))]
    [InlineData("Thing", "https://host/bundle", "Thing", typeof(AsyncResourceFromBundleLoader))]
    public void ANameIsRoutedByTheFirstRuleThatFits(string name, string? bundle, string path, Type loaderType)
    {
        Assert.Equal(path, _stage.Get<IPrefabPathProvider>().GetPath(name, bundle, out var loader));
        Assert.IsType(loaderType, loader);
    }
}
