/*
 * Keeps a board's models under their ids and stamps each change from one shared counter. Adding,
 * removing and clearing copy the new counter value into a matching Revision property, so a reader
 * that remembers the value it last saw can tell whether that kind of change has come since.
 */
namespace Game.Models;

/// <summary>The objects on one player's board, in order of addition. View logics rescan it when a revision has changed.</summary>
public class ObjectsMap(int playerId) : IEnumerable<ObjectModel>
{
    private readonly OrderedDictionary<int, ObjectModel> _objects = [];
    private int _revision;

    public int PlayerId { get; } = playerId;

    public int RevisionAdd { get; private set; }

    public int RevisionAddUnit { get; private set; }

    public int RevisionAddElement { get; private set; }

    public int RevisionDelete { get; private set; }

    public int Count => _objects.Count;

    public IEnumerable<int> Keys => _objects.Keys;

    public ObjectModel? this[int id] => _objects.GetValueOrDefault(id);

    public bool ContainsId(int id) => _objects.ContainsKey(id);

    public void AddUnit(ObjectModel model)
    {
        // Throws on an id already present, before a revision moves.
        _objects.Add(model.Id, model);
        RevisionAdd = ++_revision;
        // A first unit sets RevisionAdd and RevisionAddUnit to 1; an element after it sets
        // RevisionAdd and RevisionAddElement to 2.
        if (model.IsUnit)
            RevisionAddUnit = _revision;
        else
            RevisionAddElement = _revision;
    }

    public void RemoveUnit(int id)
    {
        _objects.Remove(id);
        // Moves even when no object had the id.
        RevisionDelete = ++_revision;
    }

    public void Clear()
    {
        _objects.Clear();
        RevisionDelete = ++_revision;
    }

    public OrderedDictionary<int, ObjectModel>.ValueCollection.Enumerator GetEnumerator() =>
        _objects.Values.GetEnumerator();

    IEnumerator<ObjectModel> IEnumerable<ObjectModel>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
