/*
 * Checks how a notification overlay is loaded, bound to its mediator and taken away again. One
 * test goes through a whole NotificationContext configured by Hints, the other drives a
 * NotificationPrefabProvider directly. Both take the label from the template registered with the
 * stage, and HintMediator records whether it is bound.
 */
using Context;
using Engine;
using Engine.UI;
using MVC.Configurations;
using MVC.Engine;
using MVC.Initializations;
using MVC.Notification;
using MVC.UI.Notification;

namespace Game.Tests.UI;

public sealed class OverlayTests : IDisposable
{
    private readonly UiStage _stage = new(catalog => catalog.Template("Test/Hint", () => Ui.Label("Hint")));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnOverlayIsBoundOnTheNotificationLayerUntilItIsUnmapped()
    {
        var context = new NotificationContext(_stage.Get<IContext>());
        // The Hints configuration is installed with the manager that serves it, and Initialize
        // then puts its mapping into effect without a further call from the test.
        context.Install(
            new ConfigurationProcessor(),
            new InitializeProcessor(),
            typeof(NotificationMediatorManager),
            new Hints()
        );
        context.Initialize();

        // The view arrives some frames after the request, so the binding is checked after five.
        _stage.Step(5);
        var hint = context.Require<NotificationMediatorManager>().Get<HintMediator>();
        Assert.True(hint.IsMediated);
        Assert.Same(_stage.Layers.GetLayer(UILayer.NOTIFICATION).Node, hint.Target?.Node.Parent);

        context.MediatorContext.Unmap(typeof(HintMediator));
        _stage.Step();
        Assert.False(hint.IsMediated);
        Assert.Null(Scenes.Find<Label>());
    }

    [Fact]
    public void AnOverlaysProviderServesOneBinding()
    {
        var provider = new NotificationPrefabProvider<Label>("Test/Hint");
        // The provider is created by hand, so its dependencies must be injected before Provide is
        // called.
        _stage.Get<Injection.IInjector>().Inject(provider);
        var first = new HintMediator();
        provider.Provide(first, typeof(Label));
        _stage.Step(5);
        Assert.True(first.IsMediated);

        provider.UnProvide();
        var second = new HintMediator();
        // Once unprovided, the provider accepts this call without binding: after the same five
        // frames that sufficed for the first mediator, the second has no view.
        provider.Provide(second, typeof(Label));
        _stage.Step(5);

        Assert.False(second.IsMediated);
        Assert.Null(Scenes.Find<Label>());
    }

    private sealed class Hints : NotificationMediatorConfigurationBase
    {
        public override void Config(IContext context) => Map<HintMediator, Label>("Test/Hint", immediately: true);
    }

    private sealed class HintMediator : INotificationMediator<Label>
    {
        public Label? Target { get; set; }

        /// <summary>
        /// Follows the last call received, so it goes back to false on UnMediate.
        /// </summary>
        public bool IsMediated { get; private set; }

        public void Mediate(object view) => IsMediated = true;

        public void UnMediate() => IsMediated = false;
    }
}
