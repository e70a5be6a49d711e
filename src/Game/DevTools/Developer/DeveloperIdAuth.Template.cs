/*
 * Lays out the start screen and assigns the fields through which the rest of DeveloperIdAuth reads
 * and changes it. The controls must exist before OnCreate runs, since that method replaces the
 * default texts with stored ones, fills both lists and attaches the handlers. Nothing here reacts
 * to input by itself.
 */
using System.Globalization;

namespace Game.DevTools;

public partial class DeveloperIdAuth
{
    private InputField _developerIdField;
    private InputField _hostField;
    private InputField _portField;
    private Button _startButton;
    private Dropdown _languageList;
    private Dropdown _stateList;
    /// <summary>
    /// The note about the stored login, which also serves as the flag: DeveloperId deletes that
    /// login only while this node is active. OnCreate hides it and the switch shows it, so changing
    /// its visibility changes what a start does.
    /// </summary>
    private RectNode _developerIdContainer;
    private Toggle _freshLogin;
    /// <summary>
    /// Hidden until Refuse writes a reason and shows it.
    /// </summary>
    private Label _complaint;
    private Label _safeArea;

    /// <param name="settings">Where the game would connect: the defaults of the host and the port.</param>
    public static RectNode Template(ClientSettings settings) =>
        View<DeveloperIdAuth>(view =>
            new RectNode("DeveloperId")
                .With<Canvas>()
                .Holding(
                    Skyscape.Template(),
                    Panel(
                            Label("Developer start", Styles.Title),
                            Field("Developer id", out view._developerIdField, ""),
                            Field("Host", out view._hostField, settings.GameHost),
                            Field(
                                "Port",
                                out view._portField,
                                settings.GamePort.ToString(CultureInfo.InvariantCulture)
                            ),
                            Choice("Language", out view._languageList),
                            Choice("Start state", out view._stateList),
                            Row(
                                    16,
                                    Label("Log in afresh", Styles.Caption).Fill().Aligned(Align.Left),
                                    Switch(out view._freshLogin)
                                )
                                .FillWidth(),
                            Label("The stored login of this id is forgotten at the start", Styles.Body)
                                .Wrapped()
                                .FillWidth()
                                .Ref(out view._developerIdContainer),
                            Label(out view._complaint, Styles.Body with { Color = Palette.Loss })
                                .Wrapped()
                                .FillWidth()
                                .Named("Complaint")
                                .Hidden(),
                            Button(out view._startButton, Tone.Green, Label("Start", Styles.MainButton))
                                .FillWidth()
                                .Named("Start")
                        )
                        .Width(900)
                        .At(Align.Center),
                    Label(out view._safeArea, Styles.Small).Verbatim().At(Align.Bottom, 0, 40)
                )
        );

    /// <summary>
    /// The caption is also the name of the row's node, so rewording it renames the node.
    /// </summary>
    private static RectNode Field(string caption, out InputField field, string value)
    {
        var node = Row(
                16,
                Label(caption, Styles.Caption).Width(260).Height(84).Aligned(Align.Left),
                Inset(TextInput(out field, Styles.Body, Label(caption, Styles.Small)).Fill((16, 0))).Height(84).Fill()
            )
            .FillWidth()
            .Named(caption);
        // The text can be set only now, because the field is assigned while the row is being
        // built.
        field.Text = value;
        return node;
    }

    /// <summary>
    /// Makes a list without options; OnCreate supplies them, along with the selected position and
    /// the change handler.
    /// </summary>
    private static RectNode Choice(string caption, out Dropdown list)
    {
        var node = Row(
                16,
                Label(caption, Styles.Caption).Width(260).Aligned(Align.Left),
                SmallButton(out list, Tone.Plum, Label(out Label shown, Styles.Caption)).Fill().Height(76)
            )
            .FillWidth()
            .Named(caption);
        // Gives the list its caption label, which SetCaptionAlpha reaches through Caption to hide
        // the language until one is picked.
        list.Caption = shown;
        // Builds the row of one option, with the chosen one in gold.
        list.MakeRow = (text, isChosen) =>
            Stack(Label(text, isChosen ? Styles.Caption with { Color = Palette.Gold } : Styles.Caption))
                .FillWidth()
                .Padding(16, 10);
        list.MakeFrame = rows => rows.Background(Shapes.Inset);
        return node;
    }
}
