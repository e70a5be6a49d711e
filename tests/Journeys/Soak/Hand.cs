using Game.DevTools;
using Game.Tutorial;
using Game.UI.Windows;
using Journeys.DevTools;

namespace Journeys.Soak;

/// <summary>
/// Touches what a player means to touch. Unlike the journey's own taps it gives up on a control that does not come,
/// since a random player's game may well show something else, and it fails only where the game itself lets the
/// player down: a window that its control does not open, or a screen with no way back.
/// </summary>
internal sealed class Hand(Journey game, Random random)
{
    /// <summary>How long a control may take to come and stand still before the errand goes another way.</summary>
    private const float ControlPatience = 3;

    /// <summary>How long a window may take to open after the control that opens it was touched.</summary>
    private const float WindowPatience = 10;

    /// <summary>How long pressing back and touching the screen may take to lead back to the lobby.</summary>
    private const float WayBackPatience = 60;

    private static readonly Vector2 Middle = new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>The line that a hostile server's run writes for each frame that it mutated.</summary>
    public const string Mutant = "A hostile server mutated frame";

    /// <summary>The lines of a packet turned away, of a frame read only in part, and of a mutant.</summary>
    private static readonly string[] BadReplies = [Witness.BadPacket, "Try to recover", Mutant];

    private int _errandBegan;

    /// <summary>The window or popup on top, or none.</summary>
    public WindowId Top =>
        game.Windows.CurrentPopupId != WindowId.UNDEFINED ? game.Windows.CurrentPopupId : game.Windows.CurrentWindowId;

    public bool IsInQuietLobby => IsQuietLobby(game);

    /// <summary>Whether the lobby stands with nothing over it, the developer's tools included, and no match waits.</summary>
    public static bool IsQuietLobby(Journey game) =>
        game.State == AppState.Lobby
        && game.Windows is { CurrentWindowId: WindowId.LOBBY_WINDOW, CurrentPopupId: WindowId.UNDEFINED }
        && game.Player.GameStatus == GameStatus.Lobby
        && !ConsoleActivator.IsActive
        && !LogWindowActivator.WindowOpened
        && NativeDialog.Current is null
        && Interface is not { IsActive: false };

    /// <summary>A search goes on while another tab of the lobby hides it, and no mission can be started meanwhile.</summary>
    public static bool IsSearching(Journey game) =>
        game.All<LobbyWindowView>() is not [{ Model.IsSearchingGame: false }];

    /// <summary>Whether the tutorial or a hint of the guide holds the screen, and lets only its own target be touched.</summary>
    public bool IsGuided => game.Get<TutorialManager>().IsRunning || game.All<TutorialBlockView>() is [_, ..];

    public bool Shows(WindowId id) =>
        (game.Windows.CurrentWindowId == id && game.Windows.WindowController.CurrentWindow is { IsDisplayed: true })
        || (game.Windows.CurrentPopupId == id && game.Windows.PopupController.CurrentWindow is { IsDisplayed: true });

    /// <summary>The node of the window or popup on top, where its own controls are.</summary>
    public Node? TopNode => TopView?.Node;

    private BaseWindowView? TopView =>
        (
            game.Windows.CurrentPopupId != WindowId.UNDEFINED
                ? game.Windows.PopupController.CurrentWindow
                : game.Windows.WindowController.CurrentWindow
        )?.View;

    /// <summary>The first visible node of a name, under a root or anywhere.</summary>
    public Node? Named(string name, Node? root = null) =>
        (root is null ? Scenes.Roots.SelectMany(node => node.SelfAndDescendants()) : root.SelfAndDescendants())
            .Where(node => node.Name == name && Journey.IsVisible(node))
            .MaxBy(Journey.IsTouchable);

    /// <summary>The visible label with the text of a key, as it is shown, shaped where the language is Arabic.</summary>
    public Node? Caption(string key)
    {
        string text = game.Text(key);
        string shaped = ArabicShaper.Shape(text);
        return game.All<Label>()
            .Where(label => label.Text == text || label.Text == shaped)
            .MaxBy(label => Journey.IsTouchable(label.Node))
            ?.Node;
    }

    public bool Tap(Component? control) => Tap(control?.Node);

    /// <summary>Taps the node once it stands still with nothing over it, or gives up after a moment.</summary>
    public bool Tap(Node? node)
    {
        if (node is null)
            return false;

        Vector2? last = null;
        bool IsReady()
        {
            var (before, now) = (last, last = Journey.PointOf(node));
            return Journey.IsVisible(node)
                && before is { } known
                && Vector2.Distance(known, now.Value) < 2
                && Journey.IsTouchable(node);
        }

        if (!game.TryWaitUntil(IsReady, ControlPatience))
            return false;
        game.Tap(Journey.PointOf(node));
        game.Wait(0.3f);
        return true;
    }

    /// <summary>Notes where the log stood when an errand began.</summary>
    public void BeginErrand() => _errandBegan = game.Witness.Count;

    /// <summary>Taps a control that opens a window, and fails the run when the window does not come.</summary>
    public bool Open(Node? control, WindowId id, string what)
    {
        if (!Tap(control))
            return false;
        if (!game.TryWaitUntil(() => Shows(id), WindowPatience))
        {
            // A cut of the connection meanwhile takes the game out of the lobby, a hint of the guide may have come
            // over the control, and a hostile server's frame since the errand began, turned away or taken, may have
            // kept what the window shows: the window may then rightly not come. A report that comes by itself may come over
            // it too once a hostile server has turned the game's reward away from the moment it was won, and so may the
            // level-up that a report leaves behind it when it closes.
            if (
                game.State == AppState.Lobby
                && !IsGuided
                && !game.Witness.HasSince(_errandBegan, BadReplies)
                && !(Top is WindowId.MATCH_REPORT or WindowId.CAMPAIGN_REPORT && game.Witness.HasSince(0, BadReplies))
                && !(Top is WindowId.LEVEL_UP && game.Witness.HasSince(_errandBegan, "Window shown LEVEL_UP"))
            )
                game.Fail($"Tapping {what} did not open {id}; {Top} is on top");
            return false;
        }
        game.Wait(0.5f);
        return Shows(id);
    }

    public bool Open(Component? control, WindowId id, string what) => Open(control?.Node, id, what);

    /// <summary>Taps a few of the controls of the window on top, as one who reads it and tries its buttons.</summary>
    public void TryControls(int taps)
    {
        var window = Top;
        for (int tap = 0; tap < taps && Top == window && TopNode is { } root; tap++)
        {
            var controls = root.GetAllInChildren<Selectable>()
                .Where(control => control.Interactable && Journey.IsVisible(control.Node))
                .ToArray();
            if (controls.Length == 0)
                return;
            Tap(controls[random.Next(controls.Length)]);
            game.Wait(random.NextSingle());
        }
    }

    /// <summary>Types into a field, and sends it with Enter.</summary>
    public bool TypeInto(Node? field, string text)
    {
        if (!Tap(field))
            return false;
        game.Type(text);
        game.PressKey(Key.Enter);
        game.Wait(0.3f);
        return true;
    }

    /// <summary>
    /// Presses back, or tries another way out of the window on top, until the lobby stands quiet. A screen that lets
    /// nobody out fails the run.
    /// </summary>
    public void GoBack(string from)
    {
        float since = Time.RealTime;
        for (int attempt = 0; !IsInQuietLobby; attempt++)
        {
            if (Time.RealTime - since > WayBackPatience)
                game.Fail($"No way back from {from} to the lobby: {Top} stays on top");

            if (game.State != AppState.Lobby || game.Player.GameStatus != GameStatus.Lobby)
                return;
            if (AnswerSheet() || TidyDeveloperTools())
                continue;

            if (attempt % 2 == 0)
                game.PressBack();
            else
                TryWayOut();
            game.Wait(0.8f);
        }
    }

    /// <summary>
    /// What a player tries where the back key does nothing: the back key leaves a window of the lower layer, such as
    /// the campaign map, alone, a chest waits for a touch, and a report for its reward to be taken.
    /// </summary>
    public void TryWayOut()
    {
        if (game.Windows.CurrentPopupId == WindowId.CHEST_WINDOW)
            game.Tap(Middle);
        else if (TopView?.CloseButton is { IsInteractable: true } close && Journey.IsVisible(close.Node))
            Tap(close);
        else
            TryControls(taps: 1);
    }

    /// <summary>
    /// Answers a sheet that stands over everything, the developer's tools included, such as the store's: with one of its
    /// buttons, or with back, which dismisses it. Nothing under it can be touched meanwhile.
    /// </summary>
    /// <returns>Whether a sheet was open.</returns>
    public bool AnswerSheet()
    {
        if (NativeDialog.Current is not { } sheet)
            return false;

        if (Chance(3))
            game.PressBack();
        else
            Tap(Pick(sheet.ButtonNodes));
        return true;
    }

    /// <summary>
    /// Closes the packet inspector and the console, and shows the interface again where the console's setting hid it,
    /// as a developer does before playing on.
    /// </summary>
    /// <returns>Whether there was anything to tidy.</returns>
    public bool TidyDeveloperTools()
    {
        if (LogWindowActivator.WindowOpened)
            Tap(Named("InspectorClose"));
        else if (Interface is { IsActive: false })
            ShowInterface();
        else if (ConsoleActivator.IsActive)
            Tap(Named("Close", ConsoleActivator.Window?.Node));
        else
            return false;
        return true;
    }

    /// <summary>The root of the game's interface, which the console can hide.</summary>
    public static Node? Interface =>
        Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.Name == "RootCanvas");

    private void ShowInterface()
    {
        if (!ConsoleActivator.IsActive)
        {
            foreach (var point in DevConsole.Sequence)
                game.Tap(point);
        }
        var console = ConsoleActivator.Window?.Node;
        if (Named("SettingsPanel", console) is null)
            Tap(Named("Settings", console));
        Tap(Named("Hide the interface", console)?.GetInChildren<Toggle>());
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public bool Chance(int inHowMany) => random.Next(inHowMany) == 0;
}
