namespace Injection;

/// <summary>The members that carry one mark, narrowed to some kinds. Walking it allocates nothing.</summary>
public struct MemberList(List<MemberDescription>? members, MemberKind kinds)
{
    private int _next;

    public readonly MemberDescription Current => members![_next - 1];

    public readonly MemberList GetEnumerator() => this;

    public bool MoveNext()
    {
        while (members is not null && _next < members.Count)
        {
            if ((members[_next++].Kind & kinds) != 0)
                return true;
        }

        return false;
    }
}
