/*
 * Turns the packet log into something to browse: FillLeft lists the snapshot in _logs,
 * SelectPacket opens a packet's value, SelectValue opens a value inside the last node of Path, and
 * SelectPathPart goes back up to an earlier node. The last three lead to ShowChildren, which
 * rebuilds the list on the right. Ids are positions in _logs, in the viewed node or in Path, so
 * rows must be rebuilt whenever the thing they index changes. Each set of rows has its own
 * lifetime for its click subscriptions, ended just before the rows are destroyed.
 */
using System.Globalization;
using Net.Logs;

namespace Game.DevTools;

/// <summary>
/// Lists the last packets of a snapshot of the packet log, which only the refresh button renews, and drills into one
/// value by value, with a button for each node opened on the way. Its activator mediates it once it has made its window,
/// and shows and hides it.
/// </summary>
public sealed class LogWindowMediator : MediatorBase
{
    private readonly ILogWindowView _view;
    private readonly Action<bool> _setCanvas;
    private readonly SerialLifetime _untilSelectorReady = new();
    private readonly SerialLifetime _leftRows = new();
    private readonly SerialLifetime _rightRows = new();
    private readonly SerialLifetime _pathParts = new();
    private PacketLog[]? _logs;

    public LogWindowMediator(ILogWindowView view, Action<bool> setCanvas)
    {
        _view = view;
        _setCanvas = setCanvas;
    }

    public List<ILogWindowLeftItemView> LeftItemViews { get; } = [];
    public List<ILogWindowRightItemView> RightItemViews { get; } = [];
    public List<ILogWindowPartPathView> PartsPath { get; } = [];

    /// <summary>The console's bridge, which brings the console back when the inspector closes.</summary>
    public IConsoleSelector? ConsoleSelector { get; private set; }

    /// <summary>The opened nodes, from the packet down.</summary>
    public List<(object Node, LogWindowPartPathData Data)> Path { get; } = [];

    public override void Mediate(object view)
    {
        base.Mediate(view);
        // The namespace is spelled out because the property ConsoleSelector hides the type of that
        // name here.
        DevTools.ConsoleSelector.SubscribeReady(_untilSelectorReady.Current, OnSelectorReady);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _untilSelectorReady.End();
    }

    /// <summary>Shows the window, or fills a shown one again from its snapshot.</summary>
    public void ShowView()
    {
        if (IsShown)
            Fill();
        else
            Show();
    }

    public void HideView() => Hide();

    protected override void OnShow()
    {
        _setCanvas(true);
        _view.Show();
        Fill();
        _view.OnRefresh.Subscribe(WhileShown, Refresh);
    }

    protected override void OnHide()
    {
        _setCanvas(false);
        _view.Hide();
        DestroyAll();
        // ConsoleSelector is null until OnSelectorReady has run; a window hidden before that opens
        // no console.
        ConsoleSelector?.Open();
    }

    private void Fill()
    {
        DestroyAll();
        // The snapshot outlives hiding, so a reopened window lists the same packets until Refresh
        // replaces it.
        _logs ??= Snapshot();
        FillLeft();
    }

    /// <summary>The packet log as it is now, oldest first, with JSON text turned into maps and sequences.</summary>
    private static PacketLog[] Snapshot() =>
        [.. PacketLogs.Collection.Select(log => log with { value = PacketValue.Parsed(log.value)! })];

    private void Refresh()
    {
        _logs = Snapshot();
        DestroyAll();
        // The nodes in Path came from the old snapshot, so they are dropped with it.
        Path.Clear();
        FillLeft();
    }

    private void FillLeft()
    {
        foreach (var (id, log) in (_logs ?? []).Index())
        {
            // A row that could not be made is skipped, but its number is still used up, so the ids
            // of later rows keep matching their places in _logs.
            if (_view.LeftView.CreateItem() is not { } item)
                continue;
            item.Set(
                new LogWindowLeftItemData(
                    log.time.ToString("HH:mm:ss:fff", CultureInfo.InvariantCulture),
                    log.io == PacketLogIO.In ? "In" : "Out",
                    log.key,
                    id
                )
            );
            item.OnClick.Subscribe(_leftRows.Current, SelectPacket);
            item.Show();
            LeftItemViews.Add(item);
        }
    }

    /// <summary>
    /// Clears the old path before opening, so that the packet's own value gets id 0. A null value
    /// or an id outside the snapshot leaves the path and the right list empty.
    /// </summary>
    private void SelectPacket(int id)
    {
        Path.Clear();
        DestroyPath();
        DestroyRight();
        if (_logs is { } logs && id >= 0 && id < logs.Length)
            Open(logs[id].value, logs[id].key);
    }

    private void Open(object? value, string label)
    {
        // The JSON text "null" parses to null, so a packet or a field can arrive here with nothing
        // to open; the current view then stays as it is.
        if (value is null)
            return;

        ShowChildren(value);
        // The id is taken before the node is added, so it equals the node's index: the packet is
        // 0, and an item "[2]" opened from it is 1. SelectPathPart relies on this.
        Path.Add((value, new LogWindowPartPathData(label, Path.Count)));
        RebuildPath();
    }

    private void ShowChildren(object value)
    {
        DestroyRight();
        // Gives one row per child, numbered in the order in which SelectValue reads them again.
        // For the JSON object {"a":1} the row is key "a", type "Number", value "1". Records show
        // the declared type of a field in full, while maps and sequences show the short type of
        // the actual value. A leaf gives no rows.
        IEnumerable<LogWindowRightItemData> rows = PacketValue.Of(value) switch
        {
            PacketValue.Kind.Map => PacketValue
                .Entries(value)
                .Select(
                    (entry, i) =>
                        new LogWindowRightItemData(
                            PacketValue.TypeName(entry.Value),
                            entry.Key,
                            PacketValue.Json(entry.Value),
                            i
                        )
                ),
            PacketValue.Kind.Sequence => PacketValue
                .Items(value)
                .Select(
                    (item, i) =>
                        new LogWindowRightItemData(PacketValue.TypeName(item), $"[{i}]", PacketValue.Json(item), i)
                ),
            PacketValue.Kind.Record => Protocol
                .Wire.PacketJson.Fields(value)!
                .Select(
                    (field, i) =>
                        new LogWindowRightItemData(
                            field.Type.FullName ?? field.Type.Name,
                            field.Name,
                            PacketValue.Json(field.Value),
                            i
                        )
                ),
            _ => [],
        };

        foreach (var data in rows)
        {
            if (_view.RightView.CreateItem() is not { } item)
                continue;
            item.Set(data);
            item.OnClick.Subscribe(_rightRows.Current, SelectValue);
            item.Show();
            RightItemViews.Add(item);
        }
    }

    private void SelectValue(int id, string key)
    {
        // The rows on the right belong to the last node of Path; with an empty path there is
        // nothing to look the id up in.
        if (Path is not [.., var (node, _)])
            return;

        switch (PacketValue.Of(node))
        {
            case PacketValue.Kind.Map:
                var entries = PacketValue.Entries(node);
                if (
                    id >= 0
                    && id < entries.Count
                    && PacketValue.Of(entries[id].Value) is PacketValue.Kind.Map or PacketValue.Kind.Sequence
                )
                    Open(entries[id].Value, entries[id].Key);
                break;
            case PacketValue.Kind.Sequence:
                var items = PacketValue.Items(node);
                if (id >= 0 && id < items.Count && PacketValue.Of(items[id]) != PacketValue.Kind.Leaf)
                    Open(items[id], $"[{id}]");
                break;
            case PacketValue.Kind.Record:
                // Record fields are found by name, not by id, so the row's key label must stay
                // exactly the field's name. Whether the field opens depends on its declared type,
                // so a null value passes this test and is stopped by Open.
                var field = Protocol.Wire.PacketJson.Fields(node)!.FirstOrDefault(each => each.Name == key);
                if (field is not null && !PacketValue.IsSmall(field.Type))
                    Open(field.Value, key);
                break;
        }
    }

    private void SelectPathPart(int id, string label)
    {
        // The last part is the node already being viewed, so clicking it changes nothing.
        if (Path.Count == 0 || id == Path[^1].Data.Id || id < 0 || id >= Path.Count)
            return;

        ShowChildren(Path[id].Node);
        // Keeps the clicked node and those above it: with four nodes and id 1, two are removed
        // from index 2 on, leaving 0 and 1. The remaining ids still equal their indexes.
        Path.RemoveRange(id + 1, Path.Count - id - 1);
        RebuildPath();
    }

    private void RebuildPath()
    {
        DestroyPath();
        foreach (var (_, data) in Path)
        {
            var part = _view.CreatePartPath();
            part.Set(data);
            part.OnClick.Subscribe(_pathParts.Current, SelectPathPart);
            part.Show();
            PartsPath.Add(part);
        }
    }

    private void OnSelectorReady(IConsoleSelector selector)
    {
        ConsoleSelector = selector;
        // One selector is enough, so the subscription ends as soon as it has arrived.
        _untilSelectorReady.End();
    }

    /// <summary>
    /// Removes the rows and path buttons but not the nodes in Path, which stay until SelectPacket
    /// or Refresh clears them.
    /// </summary>
    private void DestroyAll()
    {
        DestroyPath();
        _leftRows.End();
        foreach (var item in LeftItemViews)
            item.Destroy();
        LeftItemViews.Clear();
        DestroyRight();
    }

    private void DestroyRight()
    {
        _rightRows.End();
        foreach (var item in RightItemViews)
            item.Destroy();
        RightItemViews.Clear();
    }

    private void DestroyPath()
    {
        _pathParts.End();
        foreach (var part in PartsPath)
            part.Destroy();
        PartsPath.Clear();
    }
}
