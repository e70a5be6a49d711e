/*
 * Captures each look in full into FullInfos and derives from it the reduced look at the same index
 * of States, which ApplyState writes back to the components. The two lists must stay aligned, so
 * adding, removing, swapping and renaming change both. Once there are two looks, Save compares all
 * captures and rebuilds Diff, Default and States. The current look is remembered by index, which
 * removals and swaps adjust.
 */
namespace MVC.Engine;

/// <summary>
/// Records named looks of the other components on its node and switches between them. A look keeps only the members
/// that differ between looks. Operations on an unknown name do nothing.
/// </summary>
public sealed class StateMachine : Component
{
    private readonly ValueProvider _valueProvider = new();
    /// <summary>
    /// Starts at 0, so the first look added counts as current without having been applied.
    /// </summary>
    private int _index;

    public List<StateInfo> States { get; } = [];

    /// <summary>The complete capture behind each of <see cref="States"/>.</summary>
    public List<StateInfo> FullInfos { get; } = [];

    /// <summary>The members that differ between the looks.</summary>
    public List<StateComponentInfo> Diff { get; private set; } = [];

    /// <summary>The members that are the same in all looks.</summary>
    public List<StateComponentInfo> Default { get; private set; } = [];

    public string? CurrentStateName => States.ElementAtOrDefault(_index)?.Name;

    public int GetIndex(string stateName) => States.FindIndex(state => state.Name == stateName);

    public bool ContainsState(string stateName) => GetIndex(stateName) != -1;

    /// <summary>
    /// An unknown name has index -1, for which ElementAtOrDefault gives null.
    /// </summary>
    public StateInfo? GetStateInfo(string stateName) => States.ElementAtOrDefault(GetIndex(stateName));

    public object? GetValue(StateMember member) => _valueProvider.GetValue(member);

    public StateValue? Parse(object? value, Type type) => _valueProvider.Parse(value, type);

    public void ApplyState() => ApplyState(States.ElementAtOrDefault(_index));

    public void ApplyState(string stateName) => ApplyState(GetStateInfo(stateName));

    public void ApplyState(StateInfo? info)
    {
        if (info is null)
            return;

        // Expects an entry of States: one that is not in the list makes the index -1, and then no
        // look is current.
        _index = States.IndexOf(info);
        Node.SetActive(info.Active);
        foreach (var member in info.Components.SelectMany(entry => entry.Members))
            member.ApplyValue(GetValue(member));
    }

    /// <summary>Records the present look under a new name.</summary>
    public void AddNewState(string stateName)
    {
        if (ContainsState(stateName))
            return;

        // Save looks its slot up by name, so both lists need an entry first. The first look keeps
        // this empty component list in States until a second one is saved.
        States.Add(new StateInfo(stateName, Node.IsActive, []));
        FullInfos.Add(States[^1]);
        Save(stateName);
    }

    /// <summary>
    /// Replaces the full capture of an existing look with the node's present state, leaving this
    /// machine out of it.
    /// </summary>
    public void Save(string stateName)
    {
        if (GetIndex(stateName) is not (>= 0 and var index))
            return;

        var captured = Node
            .Components.Where(component => component != this)
            .Select(component => new StateComponentInfo(component, StateMember.GetMembersInfo(component, this)));
        FullInfos[index] = new StateInfo(stateName, Node.IsActive, [.. captured]);
        // A single look has nothing to differ from, and comparing it with itself would put all its
        // members into Default.
        if (States.Count > 1)
            RecomputeDiff(FullInfos[index]);
    }

    public void RemoveState(string stateName)
    {
        if (GetIndex(stateName) is not (>= 0 and var index))
            return;

        States.RemoveAt(index);
        FullInfos.RemoveAt(index);
        // With A, B and C, and C current at 2, removing A moves the index to 1 so that C stays
        // current. Removing C instead clamps 2 to 1 and applies B.
        if (index < _index)
        {
            _index--;
        }
        else if (index == _index)
        {
            _index = Math.Max(0, Math.Min(_index, States.Count - 1));
            ApplyState();
        }
    }

    public bool CanSwapUp(string stateName) => GetIndex(stateName) > 0;

    /// <summary>
    /// The name check is needed because an unknown name's index of -1 would pass the comparison.
    /// </summary>
    public bool CanSwapDown(string stateName) => ContainsState(stateName) && GetIndex(stateName) < States.Count - 1;

    public void SwapUp(string stateName) => Swap(GetIndex(stateName), GetIndex(stateName) - 1);

    public void SwapDown(string stateName) => Swap(GetIndex(stateName), GetIndex(stateName) + 1);

    public void Swap(string stateName1, string stateName2) => Swap(GetIndex(stateName1), GetIndex(stateName2));

    /// <summary>
    /// Indices out of range are ignored, which covers both unknown names and moves past either end.
    /// </summary>
    public void Swap(int index1, int index2)
    {
        if (Math.Min(index1, index2) < 0 || Math.Max(index1, index2) >= States.Count)
            return;

        (States[index1], States[index2]) = (States[index2], States[index1]);
        (FullInfos[index1], FullInfos[index2]) = (FullInfos[index2], FullInfos[index1]);
        // Keeps the same look current: when 1 and 3 are swapped while 1 is current, the index
        // becomes 1 + 3 - 1 = 3.
        if (_index == index1 || _index == index2)
            _index = index1 + index2 - _index;
    }

    /// <summary>
    /// Names identify looks, so a new name that is already taken is refused.
    /// </summary>
    public void ChangeName(string stateName, string newName)
    {
        if (ContainsState(newName) || GetIndex(stateName) is not (>= 0 and var index))
            return;

        States[index] = States[index] with { Name = newName };
        FullInfos[index] = FullInfos[index] with { Name = newName };
    }

    /// <summary>
    /// Forgets the looks but leaves the node as it appears now.
    /// </summary>
    public void Clear()
    {
        States.Clear();
        FullInfos.Clear();
        Diff.Clear();
        Default.Clear();
        _index = 0;
    }

    /// <summary>Takes a component out of all looks.</summary>
    public void RemoveInfo(StateComponentInfo info)
    {
        foreach (var entries in AllEntries())
            entries.RemoveAll(entry => entry.Component == info.Component);
    }

    /// <summary>Takes one member that the current look holds out of all looks.</summary>
    public void RemoveInfo(StateComponentInfo info, string memberName)
    {
        if (States.ElementAtOrDefault(_index)?.Find(info.Component)?.Find(memberName) is null)
            return;

        // Only the inner member lists shrink, so the lists being enumerated are not modified.
        foreach (
            var entry in AllEntries().SelectMany(entries => entries).Where(entry => entry.Component == info.Component)
        )
            entry.Members.RemoveAll(member => member.Name == memberName);
    }

    /// <summary>
    /// FullInfos is included because RecomputeDiff rebuilds States from it and would bring a
    /// removed member back.
    /// </summary>
    private IEnumerable<List<StateComponentInfo>> AllEntries() =>
        States.Concat(FullInfos).Select(state => state.Components).Append(Diff);

    /// <summary>
    /// Splits the members of the look just saved into Diff and Default, then cuts each look down to
    /// the members in Diff. Differs reads Diff, so that must be assigned before States is rebuilt.
    /// </summary>
    private void RecomputeDiff(StateInfo saved)
    {
        Diff = Filter(saved, member => !IsSameInAll(member));
        Default = Filter(saved, IsSameInAll);
        foreach (var (index, full) in FullInfos.Index())
            States[index] = full with { Components = Filter(full, Differs) };
    }

    /// <summary>
    /// Values compare as records, by text and engine object. A look that lacks the member yields
    /// null, so the member counts as differing.
    /// </summary>
    private bool IsSameInAll(StateMember member) =>
        FullInfos.TrueForAll(state => state.Find(member.Target)?.Find(member.Name)?.Value == member.Value);

    private bool Differs(StateMember member) =>
        Diff.Exists(entry => entry.Component == member.Target && entry.Find(member.Name) is not null);

    /// <summary>
    /// Builds new lists, so the full captures keep all their members; components left with none are
    /// dropped.
    /// </summary>
    private static List<StateComponentInfo> Filter(StateInfo state, Predicate<StateMember> keep) =>
        [.. state.Components.Select(entry => entry.Where(keep)).Where(entry => entry.Members.Count > 0)];
}
