/*
 * Turns the emblem string from the window's data into three part indexes and builds one model from
 * them: the lists of choices and the preview. Clicks go to the model, which changes the selection
 * and the preview in place. Saving joins the three selected indexes into a string again, fires it
 * through the data and closes the window.
 */
namespace Game.UI.Windows;

/// <summary>Lets the player put an emblem together from a frame, a background and an icon. Only saving hands it back.</summary>
public sealed class ClanGerbWindowMediator : BaseWindowMediator<ClanGerbWindowView, ClanGerbWindowData>
{
    /// <summary>
    /// The choices run from 1 to 5, the numbers under which GerbSprites defines its five frames,
    /// backgrounds and icons.
    /// </summary>
    public const int GerbsStartIndex = 1;
    public const int GerbsCount = 5;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private GerbManager _gerbManager;

    public override void ShowStart()
    {
        base.ShowStart();
        Target.SAVE.Subscribe(UntilHideStarts, OnSave);
        Target.CLICKED.Subscribe(UntilHideStarts, OnClicked);
        Target.Bind(CreateModel(), UntilHideStarts);
    }

    private ClanGerbWindowModel CreateModel()
    {
        // A missing or unreadable string still opens the editor, because GetIndexes then gives the
        // default index for each part.
        _gerbManager.GetIndexes(Data.Gerb, out var frame, out var back, out var icon);
        return new ClanGerbWindowModel
        {
            TitleText = _localizationManager.Get("clan_flag_edit"),
            GerbBackText = _localizationManager.Get("background"),
            GerbFrameText = _localizationManager.Get("pattern"),
            GerbIconText = _localizationManager.Get("icon"),
            SaveText = _localizationManager.Get("save"),
            SelectedFrame = frame,
            SelectedBack = back,
            SelectedIcon = icon,
            ItemsFrame = Choices(GerbEditType.Frame, frame, index => (index, null, null)),
            ItemsBack = Choices(GerbEditType.Back, back, index => (frame, index, null)),
            ItemsIcon = Choices(GerbEditType.Icon, icon, index => (frame, back, index)),
            ItemResult = _gerbManager.Get(frame, back, icon),
        };
    }

    /// <summary>
    /// partsOf says which parts a choice's picture shows. With "2_5_1", background choice 4 gets
    /// (2, 4, null), so it is drawn in frame 2 without an icon, while icon choice 4 gets (2, 5, 4).
    /// </summary>
    private GerbEditModel[] Choices(
        GerbEditType type,
        int selected,
        Func<int, (int Frame, int? Back, int? Icon)> partsOf
    ) =>
        [
            .. from index in Enumerable.Range(GerbsStartIndex, GerbsCount)
            let parts = partsOf(index)
            select new GerbEditModel
            {
                Type = type,
                Index = index,
                IsSelected = index == selected,
                Frame = Part(GerbImageType.Frame, parts.Frame),
                Select = Part(GerbImageType.Select, parts.Frame),
                Mask = Part(GerbImageType.Mask, parts.Frame),
                Background = Part(GerbImageType.Back, parts.Back),
                Icon = Part(GerbImageType.Icon, parts.Icon),
            },
        ];

    /// <summary>
    /// A part that the choice leaves out has no index and so no sprite, and no lookup is made.
    /// </summary>
    private AsyncSprite? Part(GerbImageType type, int? index) =>
        index is null ? null : _gerbManager.GetGerbImage(type, index.Value);

    private void OnClicked(GerbEditModel choice) => Target.Model?.Choose(choice);

    private void OnSave()
    {
        if (Target.Model is { } model)
            Data.FireGerbSelected(_gerbManager.CreateGerb(model.SelectedFrame, model.SelectedBack, model.SelectedIcon));
        Close();
    }
}
