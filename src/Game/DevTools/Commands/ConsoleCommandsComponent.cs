namespace Game.DevTools;

/// <summary>Lists the prepared commands that the current access level allows, each a button that fills the form.</summary>
public sealed partial class ConsoleCommandsComponent : BehaviourComponent
{
    private ConsoleCommandWindow _commandWindow;
    private RectNode _list;
    private Label _levelLabel;
    private Button _lower;
    private Button _higher;
    private Button _back;
    private CommandSummary[] _commands = [];
    private int _accessLevel;

    /// <summary>The commands of this game's console. None is executed, since the bridge ignores them.</summary>
    public static readonly CommandSummary[] Table =
    [
        new("help", "Lists the commands", 0),
        new("gold", "Adds gold to the player", 1, new ParametrSummary("amount", "How much gold")),
        new("crystals", "Adds crystals to the player", 1, new ParametrSummary("amount", "How many crystals")),
        new(
            "card",
            "Sets the level of a figure's card",
            2,
            new ParametrSummary("figure", "The figure's id"),
            new ParametrSummary("level", "The card's level")
        ),
    ];

    public IReadOnlyList<ConsoleCommandComponent> Shown => [.. _list.GetAllInChildren<ConsoleCommandComponent>()];

    /// <summary>Lists anew, in table order, the commands of the level or below.</summary>
    public void OnChangeAccessLevel(int accessLevel)
    {
        _accessLevel = accessLevel;
        _levelLabel.Text = "Access level " + accessLevel;
        foreach (var child in _list.Children.ToArray())
        {
            if (child.IsActive)
                child.DestroyImmediately();
        }

        foreach (var command in _commands.Where(command => command.acccessLevel <= accessLevel))
        {
            var button = ConsoleCommandComponent.Template(_commandWindow);
            button.SetParent(_list);
            button.Require<ConsoleCommandComponent>().CommandSymmary = command;
            button.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _lower.Clicked.Add(() => OnChangeAccessLevel(Math.Max(0, _accessLevel - 1)));
        _higher.Clicked.Add(() => OnChangeAccessLevel(_accessLevel + 1));
        _back.Clicked.Add(() => Node.SetActive(false));
        OnChangeAccessLevel(0);
    }
}

/// <summary>A button of one prepared command, which gives it to the form.</summary>
public sealed partial class ConsoleCommandComponent : BehaviourComponent
{
    private Label _label;
    private Button _button;
    private ConsoleCommandWindow _window;

    public CommandSummary? Summary { get; private set; }

    public CommandSummary CommandSymmary
    {
        set
        {
            Summary = value;
            _label?.Text = value.name;
        }
    }

    public void Show()
    {
        if (Summary is { } summary)
            _window.CommandSummary = summary;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.Clicked.Add(Show);
    }
}

/// <summary>The form of a prepared command: a field for each parameter, and the button that sends the line.</summary>
public sealed partial class ConsoleCommandWindow : BehaviourComponent
{
    private RectNode _rows;
    private Label _commandLabel;
    private Label _descriptionLabel;
    private Button _send;
    private CommandSummary? _summary;

    /// <summary>The line that the last sending gave the console's bridge.</summary>
    public string LastSent { get; private set; } = "";

    public CommandSummary CommandSummary
    {
        set
        {
            _summary = value;
            _commandLabel.Text = "Command: " + value.name;
            _descriptionLabel.Text = "Description: " + value.description;
            foreach (var row in _rows.Children.ToArray())
            {
                if (row.IsActive)
                    row.DestroyImmediately();
            }
            foreach (var parameter in value.paramsData)
            {
                var row = View<CommandParametrComponent>();
                row.SetParent(_rows);
                row.Require<CommandParametrComponent>().AdminParamData = parameter;
                row.SetActive(true);
            }
            Node.SetActive(true);
        }
    }

    /// <summary>Hands "/name value value" to the console, with the values of the shown rows in their order.</summary>
    public void Send()
    {
        if (_summary is null)
            return;
        var values = _rows
            .Children.Where(row => row.IsActive)
            .Select(row => row.Get<CommandParametrComponent>()?.Value ?? "");
        LastSent = CommandSummary.Line(_summary.name, values);
        ConsoleCore.Send(LastSent);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _send.Clicked.Add(Send);
    }
}

/// <summary>One parameter's row of the form: its name, its description and the typed value.</summary>
public sealed partial class CommandParametrComponent : BehaviourComponent
{
    private Label _name;
    private Label _description;
    private InputField? _value;

    public ParametrSummary AdminParamData
    {
        set
        {
            _name.Text = value.name;
            _description.Text = value.description;
        }
    }

    public string Value => _value?.Text ?? "";
}
