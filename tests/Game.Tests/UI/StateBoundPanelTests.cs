/*
 * Checks how HUDMediatorManager creates, shows, hides and drops a panel as the game state changes,
 * for each StateAction. One fixed walk through the states is replayed per action, and the Panel
 * mediator logs its own construction, Show and Hide into a shared list. The test compares the
 * labels on the HUD layer after each state and the whole log at the end.
 */
using Context;
using Engine.UI;
using MVC.Engine;
using MVC.HUD;
using IStateListener = MVC.IStateListener;
using State = MVC.State;

namespace Game.Tests.UI;

public sealed class StateBoundPanelTests : IDisposable
{
    private static readonly State Own = new("own", 1);
    private static readonly State Other = new("other", 2);
    private static readonly State Unloading = new("unloading", 3);
    /// <summary>
    /// Static because the manager creates the panels itself and the test cannot hand them a list.
    /// The constructor clears it, since the test class is built anew for each case.
    /// </summary>
    private static readonly List<string> Steps = [];

    private readonly UiStage _stage = new(catalog => catalog.Template("Test/Panel", () => Ui.Label("Panel")));

    public StateBoundPanelTests() => Steps.Clear();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(StateAction.None, "new show hide new show")]
    [InlineData(StateAction.UnloadInAnotherState, "new show hide new show hide new show")]
    [InlineData(StateAction.DeactiveInAnotherState, "new show hide show hide new show")]
    [InlineData(StateAction.UnMediateInAnotherState, "new show hide show hide new show")]
    public void APanelComesAndGoesWithItsStates(StateAction action, string expected)
    {
        var context = new HUDContext(_stage.Get<IContext>());
        var panels = new HUDMediatorManager(context.MediatorContext, _stage.Get<IStateListener>());
        // Own is the state in which the panel is shown, and Unloading the one that drops it
        // whatever the action.
        panels.Map<Panel, Label>("Test/Panel", action, [Own], [Unloading]);

        foreach (var state in (State[])[Own, Own, Other, Own, Unloading, Own])
        {
            panels.ChangeState(state);
            _stage.Step();
            // With None the panel stays visible in a state that is in neither list.
            bool isKept = state == Other && action == StateAction.None;
            Assert.Equal(
                state == Own || isKept ? 1 : 0,
                _stage.Layers.GetLayer(UILayer.HUD).Node.GetAllInChildren<Label>().Count
            );
        }

        Assert.Equal(expected, string.Join(' ', Steps));
    }

    private sealed class Panel : IHUDMediator<Label>
    {
        public Panel() => Steps.Add("new");

        public Label? Target { get; set; }

        public IStatePrefabTargetProvider? StatePrefabTargetProvider { get; set; }

        public void Mediate(object view) { }

        public void UnMediate() { }

        public void Show() => Steps.Add("show");

        public void Hide() => Steps.Add("hide");
    }
}
