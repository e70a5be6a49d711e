/*
 * Tests the static registry of resources, in which a factory is stored under a name or path and
 * found again by Load or LoadAsync. The first test counts how often a template's factory runs; the
 * second has the factory write down the thread it ran on.
 */
namespace Engine.Tests.Assets;

public sealed class ResourcesTests
{
    public ResourcesTests() => FrameLoop.Reset();

    [Fact]
    public void ATemplateTellsWhatItMakesAndIsNamedBeforeItsHooksRun()
    {
        int built = 0;
        Resources.AddTemplate<Witness>(
            "Knight",
            () =>
            {
                built++;
                return new Node().Add<Witness>().Node;
            },
            data: 7
        );

        // Registered as Knight, the template is also found under a folder and in other case.
        var template = Assert.IsType<Template>(Resources.Load("units/KNIGHT"));

        Assert.True(template.Has<Component>());
        // Loading and asking what the template has must build nothing, so the count is still 0;
        // only Instantiate below may build.
        Assert.Equal((7, 0), ((int?)template.Data, built));
        Assert.Equal("Knight(Clone)", template.Instantiate<Witness>().NameAtCreation);
        Assert.Null(Resources.Load("Units/Squire"));
    }

    [Fact]
    public void AnAssetIsMadeOnceOffTheMainThreadAndSurvivesUnloadingWhileItIsHeld()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        Resources.Add("Texts/Thread", () => new TextAsset("Thread", $"{Environment.CurrentManagedThreadId}"));

        var request = Resources.LoadAsync("texts/thread");
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, 10_000));
        // The request still holds the asset, so unloading must spare it, and the later Load has to
        // return the same object rather than make a second one.
        Resources.UnloadUnused();

        Assert.NotEqual($"{mainThread}", Assert.IsType<TextAsset>(request.Asset).Text);
        Assert.Same(request.Asset, Resources.Load("Texts/Thread"));
    }

    private sealed class Witness : Component
    {
        public string NameAtCreation { get; private set; } = "";

        /// <summary>
        /// Keeps the name seen at this moment, so a clone named only after its hooks would be
        /// caught.
        /// </summary>
        protected override void OnCreate() => NameAtCreation = Node.Name;
    }
}
