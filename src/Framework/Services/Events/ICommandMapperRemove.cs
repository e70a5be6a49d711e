namespace Commands;

/// <summary>Unbinds command classes from one event key.</summary>
public interface ICommandMapperRemove
{
    void Remove(Type commandType);
}
