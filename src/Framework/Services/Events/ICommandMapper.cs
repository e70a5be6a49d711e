namespace Commands;

/// <summary>Binds command classes to one event key; a one-time command is unbound once it has run.</summary>
public interface ICommandMapper
{
    void Add(Type commandType, bool oneTime = false);
    void Add<T>(bool oneTime = false)
        where T : ICommand;
}
