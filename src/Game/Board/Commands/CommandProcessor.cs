namespace Game.CommandProcessors;

/// <summary>Plays the commands of one kind. One instance serves them all, so it keeps nothing of any.</summary>
public abstract class CommandProcessor
{
    /// <summary>A command begins when it is first processed, not when it is added, and so sees the board as it is then.</summary>
    public void Process(GameManager controller, float startTime, float factor, CommandData data)
    {
        if (!data.Inited)
        {
            data.Inited = true;
            InitCommandData(data, startTime, controller);
        }

        ProcessCommandData(factor, data);
    }

    protected abstract void InitCommandData(CommandData data, float startTime, GameManager controller);

    protected virtual void ProcessCommandData(float factor, CommandData data) => data.Step?.Invoke(factor);
}

/// <summary>The base of the commands whose first argument is an object on the player's board, which becomes the data's unit.</summary>
public abstract class ObjectCommandProcessor : CommandProcessor
{
    protected sealed override void InitCommandData(CommandData data, float startTime, GameManager controller)
    {
        var info = data.Info;
        var unit = data.Unit = controller.UnitById(info.PlayerId, info.GetValue<int>(0));
        Begin(data, unit, startTime, controller);
    }

    /// <summary>Does what the command does at once, and keeps in the data what its steps need.</summary>
    protected abstract void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller);
}
