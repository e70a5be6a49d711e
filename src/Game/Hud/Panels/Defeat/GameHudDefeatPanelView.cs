/*
 * Copies the model into the controls that Template created and passes the leave button's clicks on
 * through LEAVE_CLICKED. IsShowed switches the canvas, while an empty button text separately
 * deactivates the whole band, so a shown panel can still be blank.
 */
namespace Game.UI;

/// <summary>Takes the market's place once the player is out.</summary>
public sealed partial class GameHudDefeatPanelView : GameHudBaseView<GameHudDefeatPanelModel>
{
    private ButtonLabel _btnLeave;
    private Node _goBtnLeaveContainer;
    private TextOverride _txtResult;

    public OneListener LEAVE_CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        _btnLeave.AddClickListener(WhileEnabled, LEAVE_CLICKED);
    }

    protected override void OnModelChanged(GameHudDefeatPanelModel model)
    {
        SetCanvasActive(model.IsShowed);
        _txtResult.Text = model.Text;
        _txtResult.Node.SetActive(model.Text.Length > 0);
        _btnLeave.Text = model.BtnText;
        _goBtnLeaveContainer.SetActive(model.BtnText.Length > 0);
    }
}
