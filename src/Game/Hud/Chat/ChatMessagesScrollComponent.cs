/*
 * Queues incoming chat lines and shows the latest of them in a scroll that asks for its cells by
 * row. AddMessages only fills the buffer; OnAfterUpdate moves the buffer into the shown list,
 * trims it and refills the scroll. GetItem and UpdateItem then read that list by row, so a row is
 * valid only until the next trim.
 */
namespace Game.UI.Windows;

/// <summary>The chat's recycling list. New lines scroll it to its end, unless the player has scrolled back to read.</summary>
public sealed partial class ChatMessagesScrollComponent : BehaviourComponent, IComponentStore
{
    private const int MAX_MESSAGES_COUNT = 20;

    private readonly List<ChatMessageModel> _messages = [];
    private readonly List<ChatMessageModel> _buffer = [];
    private DynamicFlexibleScroll _scroll;
    private ComponentPoolFactory _ownMessagesPool;
    private ComponentPoolFactory _otherMessagesPool;

    public int ChildCount => _messages.Count;

    public void AddMessages(IEnumerable<ChatMessageModel> messages) => _buffer.AddRange(messages);

    public void Clear()
    {
        _scroll.ClearCells();
        _messages.Clear();
        _buffer.Clear();
    }

    public IDynamicScrollItem GetItem(int row, bool forShow) =>
        (_messages[row].IsOwn ? _ownMessagesPool : _otherMessagesPool).Get<ChatMessageView>(_scroll.Cells.Count)!;

    public void UpdateItem(int row, IDynamicScrollItem item) => (item as ChatMessageView)?.SetMessage(_messages[row]);

    public RectNode GetPrefab(int row) => GetItem(row, forShow: true).RectNode;

    public void ReleasePrefab(RectNode item)
    {
        // A pool ignores a line that it did not lend.
        var line = item.Require<ChatMessageView>();
        _ownMessagesPool.Release(line);
        _otherMessagesPool.Release(line);
    }

    protected override void OnCreate() => _scroll.Storage = this;

    protected override void OnAfterUpdate()
    {
        if (_buffer.Count == 0)
            return;

        // Asked before the list changes, because afterwards the old position would not tell
        // whether the player was at the end.
        bool followsEnd = _messages.Count == 0 || _scroll.IsOnItemEnd();
        _messages.AddRange(_buffer);
        _buffer.Clear();
        // Drops the oldest lines over the limit: 18 shown and 5 new make 23, so 3 go. Below the
        // limit the count is raised to 0, since RemoveRange throws on a negative one.
        _messages.RemoveRange(0, Math.Max(_messages.Count - MAX_MESSAGES_COUNT, 0));
        if (followsEnd)
            _scroll.RefillCellsFromEnd();
        else
            _scroll.RefillCellsOnCurrentPosition();
    }
}
