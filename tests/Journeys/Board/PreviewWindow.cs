using Injection;
using MVC.Initializations;
using MVC.Notification;
using static Engine.UI.Ui;

namespace Journeys.Board;

/// <summary>A popup that holds a preview for as long as it is shown, as the profile, card and purchase windows do.</summary>
internal sealed class PreviewWindow : BaseWindowMediator<PreviewWindow.StageView, PreviewWindow.PreviewData>
{
    /// <summary>
    /// Opens the window with its title, as the windows that it stands for name what their stage shows, and waits until
    /// it stands still.
    /// </summary>
    public static StageView Open(Journey game, BaseRenderMediator preview, float height, string title, Action setModel)
    {
        var catalog = new Catalog();
        catalog.Popup<PreviewWindow, StageView>(WindowId.PROFILE, "Test/Preview", () => StageView.Template(height));
        var context = new NotificationContext(game.Context);
        var windows = new WindowsManager(context);
        context.Install(new InitializeProcessor(), catalog, new Link(windows, typeof(IWindowsManager)));
        context.Initialize();

        windows.Open(WindowId.PROFILE, new PreviewData(game.Get<IInject>().Injected(preview), title, setModel));
        game.WaitUntil(() => windows.PopupController.CurrentWindow is { IsDisplayed: true });
        var view = game.Find<StageView>();
        Assert.Equal(title, view.TitleLabel);
        return view;
    }

    public override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = Data.Title;
        Data.Preview.Show(Target.Stage);
        Data.SetModel();
    }

    public override void HideStart()
    {
        Data.Preview.Hide();
        base.HideStart();
    }

    internal sealed class PreviewData(BaseRenderMediator preview, string title, Action setModel) : WindowData
    {
        public BaseRenderMediator Preview => preview;

        public string Title => title;

        public Action SetModel => setModel;
    }

    internal sealed class StageView : BaseWindowView
    {
        public ObjectsRenderComponent Stage =>
            Node.GetAllInChildren<ObjectsRenderComponent>(includeInactive: true).Single();

        public static Node Template(float height) =>
            View<StageView>(view =>
                view.Popup(width: 900, Stack(ObjectsRenderComponent.Template(height)).Size(800, 700))
            );
    }
}
