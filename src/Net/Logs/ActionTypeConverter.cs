using System.Text.Json;
using System.Text.Json.Serialization;
using Protocol.Packets.Match.Actions;
using Protocol.Types;
using Action = Protocol.Packets.Match.Actions.Action;

namespace Game.Net;

/// <summary>Reads a match action from JSON as the kind of record that its "Type" names.</summary>
public sealed class ActionTypeConverter : JsonConverter<Action>
{
    private readonly Dictionary<ActionType, Type> _actionsMap = new()
    {
        [ActionType.Buy] = typeof(BuyChess),
        [ActionType.BuyForMerge] = typeof(BuyChess),
        [ActionType.Move] = typeof(MoveChess),
        [ActionType.Remove] = typeof(RemoveChess),
        [ActionType.RemoveForMerge] = typeof(RemoveChess),
        [ActionType.Merge] = typeof(MergeChess),
        [ActionType.LevelUp] = typeof(LevelUp),
        [ActionType.RollMarket] = typeof(RollMarket),
    };

    /// <summary>Every other kind, and one added later, is read as a plain action.</summary>
    public ActionTypeConverter()
    {
        foreach (var type in Enum.GetValues<ActionType>())
            _actionsMap.TryAdd(type, typeof(PlainAction));
    }

    /// <summary>Reads packets back from the JSON in which the log shows them.</summary>
    public static JsonSerializerOptions Settings { get; } =
        new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Converters = { new JsonStringEnumConverter(), new ActionTypeConverter() },
        };

    public override Action? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        if (
            !value.TryGetProperty(nameof(Action.Type), out var name)
            || name.ValueKind != JsonValueKind.String
            || !Enum.TryParse(name.GetString(), out ActionType type)
            || !Enum.IsDefined(type)
        )
            throw new JsonException("An action must name its type");

        return (Action?)value.Deserialize(_actionsMap[type], options);
    }

    public override void Write(Utf8JsonWriter writer, Action value, JsonSerializerOptions options) =>
        throw new NotImplementedException("The converter is for reading only");

    /// <summary>An action with nothing but its type and step.</summary>
    private sealed class PlainAction : Action;
}
