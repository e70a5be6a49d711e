/*
 * Checks which copies the component pools lend, keep and count. The tests build a pool inside a
 * shown column or a bare node, take copies by component class and compare identity, parent and
 * active state. CountInstances is the number to watch: it covers lent copies, and not copies that
 * failed to match or were made loose.
 */
using Engine;
using Engine.UI;
using Game.UI;
using Game.UI.Pool;
using static Engine.UI.Ui;

namespace Game.Tests.UI;

public sealed class PoolTests : IDisposable
{
    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static Template Row(string name) => Template.Of<Label>(name, () => Label(name));

    /// <summary>
    /// Carries an Image and no Label, so a request for one class can be met by just one of Row and
    /// Blank.
    /// </summary>
    private static Template Blank(string name) => Template.Of<Image>(name, () => Gap(10).With(out Image _));

    [Fact]
    public void ACopyWithoutTheAskedComponentGivesNothingAndStaysWithThePool()
    {
        _stage.Show(Column().Pooling(out ComponentPoolFactory pool, () => Label("Row")));
        var dynamic = pool.Content.Add(new DynamicPoolFactory(Row("Plain"), pool.Content));

        Assert.Null(pool.Get<Image>());
        Assert.Null(dynamic.Get<Image>());
        Assert.Equal(0, pool.CountInstances);
        // The refused requests may have made copies, but those must stay inactive under the pool's
        // content.
        Assert.All(pool.Content.Children, copy => Assert.False(copy.IsActive));

        Assert.NotNull(pool.Get<Label>());
        Assert.Equal(1, pool.CountInstances);
        // The name filter leaves out the copies of the dynamic pool, which share this parent. A
        // single match means that the copy refused as an Image was lent as the Label.
        Assert.Single(pool.Content.Children, child => child.Name.StartsWith("Item", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLentCopiesKeepTheirSlotsWhenOneIsGivenBackAndTakenAgain()
    {
        _stage.Show(Column().Pooling(out ComponentPoolFactory pool, () => Label("Row")));
        Label[] rows = [pool.Get<Label>()!, pool.Get<Label>()!, pool.Get<Label>()!];

        // The freed slot is the first one. Taking a copy again must fill that slot and not append,
        // or the order after the refill would be 1, 2, 0 and differ from rows.
        pool.Release(rows[0]);
        var again = pool.Get<Label>();
        pool.PutInstancesToPool();
        Label?[] rebuilt = [pool.Get<Label>(), pool.Get<Label>(), pool.Get<Label>()];

        Assert.Same(rows[0], again);
        Assert.Equal(rows, rebuilt);
    }

    [Fact]
    public void AMixedPoolFreesEverythingWhereItStandsAndKeepsItsAdvanceCopiesApart()
    {
        var content = new RectNode("Content");
        var storage = new RectNode("Storage");
        var pool = content.Add(new MultiplyComponentPoolFactory([Row("Text"), Blank("Picture")], content, 2, storage));
        _stage.Show(Column(content, storage));

        // Two copies stand in content before anything is taken. The two requests below raise the
        // count to 4, so the lent copies are new ones and not those two.
        Assert.Equal((2, 0), (content.Children.Count, storage.Children.Count));
        var text = pool.Get<Label>()!;
        var picture = pool.Get<Image>()!;
        Assert.Equal(4, content.Children.Count);
        pool.PutInstancesToPool();
        // PutInstancesToPool makes the copies available again but leaves the count at 2, whereas
        // ReleaseAllInstances below brings it to 0.
        Assert.Equal(2, pool.CountInstances);
        Assert.Same(text, pool.Get<Label>());
        Assert.Same(picture, pool.Get<Image>());

        pool.ReleaseAllInstances();

        Assert.Equal(0, pool.CountInstances);
        // Releasing switches the copies off in place: they keep their parent and are not moved to
        // storage.
        Assert.Same(content, text.Node.Parent);
        Assert.Same(content, picture.Node.Parent);
        Assert.False(text.Node.IsActive || picture.Node.IsActive);
        Assert.Same(text, pool.Get<Label>());
    }

    [Fact]
    public void AMixedPoolMakesALooseCopyOfTheFirstTemplateThatCarriesTheClass()
    {
        var content = new RectNode("Content");
        var pool = content.Add(new MultiplyComponentPoolFactory([Blank("Picture"), Row("Text")], content));

        // The first template has no Label, so the search goes on to the second. The copy has no
        // parent and leaves the count at 0.
        var copy = pool.GetInstance<Label>();
        Assert.Equal("Text(Clone)", copy?.Name);
        Assert.NotSame(copy, pool.GetInstance<Label>());
        Assert.Null(copy!.Parent);
        Assert.Equal(0, pool.CountInstances);
        Assert.Null(pool.GetInstance<Button>());
    }
}
