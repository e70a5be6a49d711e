namespace Net;

public partial class NetHandler
{
    /// <summary>The commands of one key. Those registered together run in the reverse order of registration.</summary>
    private sealed class NetCommandHandler
    {
        private readonly Stack<Type> _types = new();
        private INetCommand[] _commands = [];

        public Type? ArgumentType { get; private set; }

        public void Add(Type commandType)
        {
            ArgumentType ??= PacketTypeOf(commandType);
            _types.Push(commandType);
        }

        public bool Has(Type commandType) =>
            _types.Contains(commandType) || _commands.Any(command => command.GetType() == commandType);

        public void CreateCommands(IInject injector)
        {
            while (_types.TryPop(out var type) && Activator.CreateInstance(type) is INetCommand command)
            {
                injector.Inject(command);
                _commands = [.. _commands, command];
            }
        }

        public void Execute(object data, object? rawData)
        {
            foreach (var command in _commands)
            {
                if (!command.PacketType.IsInstanceOfType(data))
                {
                    Log.Error(
                        Channel.Log,
                        $"Wrong argument type, waiting type = {command.PacketType}, incoming type = {data.GetType()}"
                    );
                    continue;
                }

                if (command is INetRawData receiver)
                    receiver.RawData = rawData;
                command.Run(data);
            }
        }
    }
}
