namespace Injection;

[Flags]
public enum MemberKind
{
    Field = 1,
    Property = 2,
    Method = 4,
    Constructor = 8,
    All = 15,
}
