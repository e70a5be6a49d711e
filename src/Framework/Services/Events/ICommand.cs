namespace Commands;

/// <summary>Runs when its event is dispatched. Commands are reused, so disposal must leave one ready for the next event.</summary>
public interface ICommand
{
    void Execute();
}
