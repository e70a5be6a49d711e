/*
 * Checks how a MediatorBase passes showing, hiding and unmediating on to the parts it owns, holds
 * or wants. The nested Screen makes the protected operations callable and writes its mediations,
 * showings and hidings into a shared list, which the tests compare as a whole. That list is not
 * emptied within a test, so a second comparison repeats the earlier lines. No context is needed,
 * so the class does without Rig.
 */
using MVC.Mediator;
using Utils;

namespace Framework.Tests;

public sealed class MediatorBaseTests
{
    private readonly List<string> _trace = [];

    [Fact]
    public void OwnedPartsShowAfterTheirOwnerHideBeforeItAndGoWithIt()
    {
        var owner = new Screen("owner", _trace);
        // The test itself serves as the view: Screen traces a mediation only for a text view, so
        // this one leaves no line.
        owner.Mediate(this);
        var first = owner.Adopt(new Screen("first", _trace));
        var second = owner.Adopt(new Screen("second", _trace), "view");

        owner.Show();
        owner.Hide();
        owner.UnMediate();

        // Parts show in the order of adoption and hide in reverse, inside the showing of their
        // owner. The first part was adopted without a view, so no mediation of it is traced.
        Assert.Equal(
            [
                "second mediated with view",
                "owner shown",
                "first shown",
                "second shown",
                "second hidden",
                "first hidden",
                "owner hidden",
            ],
            _trace
        );
        Assert.All(new[] { owner, first, second }, screen => Assert.False(screen.IsMediated || screen.IsShown));
    }

    [Fact]
    public void AWantedPartShowsOnlyWhileItsOwnerIsShownAndItIsWanted()
    {
        var owner = new Screen("owner", _trace);
        owner.Mediate(this);
        var search = owner.Keep(new Screen("search", _trace), "view");
        var flags = owner.Keep(new Screen("flags", _trace), "view");

        // The owner is still hidden, so the wish is only remembered and takes effect at Show. The
        // same request for search below acts at once.
        owner.Need(flags, true);
        owner.Show();
        owner.Need(search, true);
        owner.Need(flags, false);
        owner.Hide();
        // The wish for search outlives the hide, so it shows again with its owner; flags was
        // withdrawn and stays hidden.
        owner.Show();
        owner.Need(search, false);

        Assert.Equal(
            [
                "search mediated with view",
                "flags mediated with view",
                "owner shown",
                "flags shown",
                "search shown",
                "flags hidden",
                "search hidden",
                "owner hidden",
                "owner shown",
                "search shown",
                "search hidden",
            ],
            _trace
        );
    }

    [Fact]
    public void APartWantedForAShowingIsNoLongerWantedAfterItsHide()
    {
        var owner = new Screen("owner", _trace);
        owner.Mediate(this);
        var first = owner.Keep(new Screen("first", _trace), "view");
        var second = owner.Keep(new Screen("second", _trace), "view");

        owner.NeedWhileShown(first);
        owner.Show();
        // Asked for before and again during the showing, the part still shows just once.
        owner.NeedWhileShown(first);
        owner.NeedWhileShown(second);
        // A plain withdrawal also ends a wish made for the showing. First hides at once, and the
        // owner's hide then has only second to hide.
        owner.Need(first, false);
        owner.Hide();
        // Shows the owner alone, since both wishes ended with the hide. First appears again only
        // through the new request below.
        owner.Show();
        owner.NeedWhileShown(first);
        owner.UnMediate();

        Assert.Equal(
            [
                "first mediated with view",
                "second mediated with view",
                "owner shown",
                "first shown",
                "second shown",
                "first hidden",
                "second hidden",
                "owner hidden",
                "owner shown",
                "first shown",
            ],
            _trace
        );
        Assert.False(first.IsMediated || second.IsMediated);
    }

    [Fact]
    public void ASecondShowOrHideDoesNothingAndHidingEndsWhatWasHeardWhileShown()
    {
        var screen = new Screen("screen", _trace);
        screen.Mediate(this);
        var heard = new OneListener();

        screen.Show();
        screen.Show();
        // Tied to the scope of the current showing, so the hide ends it and the second Invoke adds
        // no line.
        heard.Subscribe(screen.Shown, () => _trace.Add("heard"));
        heard.Invoke();
        screen.Hide();
        screen.Hide();
        heard.Invoke();

        Assert.Equal(["screen shown", "heard", "screen hidden"], _trace);
    }

    [Fact]
    public void APartOwnedWhileItsOwnerIsShownShowsAtOnceAndUnmediatingEndsBothScopesWithoutAHide()
    {
        var owner = new Screen("owner", _trace);
        owner.Mediate(this);
        owner.Show();
        var part = owner.Adopt(new Screen("part", _trace));
        // Keeps the two running scopes themselves, so that the check after UnMediate is about
        // these and not about whatever the properties return then.
        var (shown, mediated) = (part.Shown, part.Mediated);

        owner.UnMediate();

        // No "hidden" lines: unmediating a shown owner ends the scopes without calling OnHide.
        Assert.Equal(["owner shown", "part shown"], _trace);
        Assert.True(shown.IsTerminated && mediated.IsTerminated);

        owner.Mediate(this);
        owner.Show();
        // The part is not shown with its owner again, because UnMediate also gave up the
        // ownership.
        Assert.Equal(["owner shown", "part shown", "owner shown"], _trace);
    }

    [Fact]
    public void AHeldPartShowsWhenItsOwnerChoosesButHidesWithIt()
    {
        var owner = new Screen("owner", _trace);
        owner.Mediate(this);
        var held = owner.Keep(new Screen("held", _trace), "view");

        owner.Show();
        // A held part that nobody wants stays hidden when its owner shows, so it has to be shown
        // directly. The owner's hide takes it along, and the next showing does not bring it back.
        held.Show();
        owner.Hide();
        owner.Show();

        Assert.Equal(
            ["held mediated with view", "owner shown", "held shown", "held hidden", "owner hidden", "owner shown"],
            _trace
        );
        Assert.False(held.IsShown);
    }

    [Fact]
    public void APartForOneShowingIsLetGoAtTheHideAndNotShownAgain()
    {
        var owner = new Screen("owner", _trace);
        owner.Mediate(this);
        owner.Show();
        var preview = owner.ForThisShowing(new Screen("preview", _trace), "stage");
        // Taken while the preview is mediated, to prove later that the hide ended this very scope.
        var scope = preview.Mediated;

        owner.Hide();
        owner.Show();

        Assert.Equal(
            [
                "owner shown",
                "preview mediated with stage",
                "preview shown",
                "preview hidden",
                "owner hidden",
                "owner shown",
            ],
            _trace
        );
        Assert.True(scope.IsTerminated);
        Assert.False(preview.IsMediated);
    }

    [Fact]
    public void AMediatorThatCannotShowYetStaysHiddenUntilItCan()
    {
        var screen = new Screen("screen", _trace) { Ready = false };
        // CanShow is false, so Show changes nothing and Hide has nothing to end. Setting Ready
        // does not show the screen either; that takes another Show.
        screen.Show();
        screen.Hide();
        screen.Ready = true;
        screen.Show();

        Assert.Equal(["screen shown"], _trace);
        Assert.True(screen.IsShown);
    }

    /// <summary>
    /// A mediator with public names for the protected operations: Adopt owns a part, which shows
    /// with its owner, and Keep holds one, which is mediated at once but waits to be wanted or
    /// shown.
    /// </summary>
    private sealed class Screen(string name, List<string> trace) : MediatorBase
    {
        public bool Ready { get; set; } = true;

        public Lifetime Shown => WhileShown;

        public Lifetime Mediated => WhileMediated;

        protected override bool CanShow => Ready;

        public T Adopt<T>(T part)
            where T : MediatorBase => Own(part);

        public T Adopt<T>(T part, object view)
            where T : MediatorBase => Own(part, view);

        public T Keep<T>(T part, object view)
            where T : MediatorBase => Hold(part, view);

        public void Need(MediatorBase part, bool wanted) => Want(part, wanted);

        public void NeedWhileShown(MediatorBase part) => WantWhileShown(part);

        public T ForThisShowing<T>(T part, object view)
            where T : MediatorBase => OwnWhileShown(part, view);

        /// <summary>
        /// The base class mediates first; a line is then written for a text view only, which lets a
        /// test choose whether a mediation is traced.
        /// </summary>
        public override void Mediate(object view)
        {
            base.Mediate(view);
            if (view is string text)
                trace.Add($"{name} mediated with {text}");
        }

        protected override void OnShow() => trace.Add($"{name} shown");

        protected override void OnHide() => trace.Add($"{name} hidden");
    }
}
