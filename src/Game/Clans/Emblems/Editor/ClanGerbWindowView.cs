/*
 * Shows a ClanGerbWindowModel and passes the player's input on. A new model writes the texts,
 * clears the old choice views and fills the three rows from the pool; one PooledRows serves them
 * together. Clicks on the choices leave through CLICKED and the save button through SAVE, so the
 * view itself decides nothing.
 */
namespace Game.UI.Windows;

/// <summary>The emblem editor: a preview above a row of choices for each part.</summary>
public sealed partial class ClanGerbWindowView : BaseWindowViewWithModel<ClanGerbWindowModel>
{
    private readonly PooledRows<GerbEditView> _choices = new();

    private TextOverride _frameCaption;
    private TextOverride _backCaption;
    private TextOverride _iconCaption;
    private RectNode _frames;
    private RectNode _backs;
    private RectNode _icons;
    private GerbView _result;
    private ButtonLabel _saveButton;
    private ComponentPoolFactory _pool;

    public OneListener SAVE { get; } = new();

    public OneListener<GerbEditModel> CLICKED { get; } = new();

    protected override void OnModelChanged(ClanGerbWindowModel model)
    {
        TitleLabel = model.TitleText;
        (_frameCaption.Text, _backCaption.Text, _iconCaption.Text) = (
            model.GerbFrameText,
            model.GerbBackText,
            model.GerbIconText
        );
        _saveButton.Text = model.SaveText;
        // Comes before the three Fill calls: they add to the shared collection, and clearing
        // between them would remove rows just filled.
        _choices.Clear(_pool);
        Fill(_frames, model.ItemsFrame);
        Fill(_backs, model.ItemsBack);
        Fill(_icons, model.ItemsIcon);
        _result.Model = model.ItemResult;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _saveButton.AddClickListener(WhileEnabled, SAVE);
    }

    private void Fill(RectNode container, GerbEditModel[] choices)
    {
        foreach (var choice in choices)
        {
            var view = _choices.Add(_pool, container);
            view.Model = choice;
            // Bound to the loan of the pooled view, not to the window, since the view can be lent
            // again for another choice.
            view.CLICKED.Subscribe(_choices.WhileLent, CLICKED.Invoke);
        }
    }
}
