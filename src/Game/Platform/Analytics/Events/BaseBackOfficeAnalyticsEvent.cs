using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Integration;

/// <summary>An analytics event. Each property of a derived record is one parameter, sent under that property's name.</summary>
public abstract record BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent NameEvent)
{
    private readonly OrderedDictionary<string, int>? _slots;

    /// <summary>For an event with numbered parameters: "UnitId1", "Count1", "UnitId2" and so on, all of which are always sent.</summary>
    protected BaseBackOfficeAnalyticsEvent(
        NameBackOfficeAnalyticsEvent nameEvent,
        int slotCount,
        params string[] slotKeys
    )
        : this(nameEvent)
    {
        _slots = [];
        foreach (var key in Enumerable.Range(1, slotCount).SelectMany(slot => slotKeys.Select(key => key + slot)))
            _slots.Add(key, 0);
    }

    /// <summary>Sets a numbered parameter; one that the event does not have is ignored.</summary>
    public void SetPropertyNameValue(string propertyName, int value)
    {
        if (_slots?.ContainsKey(propertyName) == true)
            _slots[propertyName] = value;
    }

    public void BackOfficeSendEvent()
    {
        var parameters = Fill(Sending());
        var name = EnumName.Of(NameEvent);
        BackOfficeAnalyticsManager.TryCall(
            (Name: name, Parameters: parameters),
            static sending => BackOffice.SendEvent(sending.Name, sending.Parameters)
        );

        Log.Info(Channel.BackOfficeAnalytics, LogLine(name, parameters.Log()));
    }

    /// <summary>
    /// The event as it is sent, made now: what the SDK is handed and the log's line. An event whose content comes back
    /// again and again, such as a hint's reports, is then sent from them, which makes nothing.
    /// </summary>
    public PreparedEvent Prepare()
    {
        var parameters = Fill(Sending());
        return new PreparedEvent(
            EnumName.Of(NameEvent),
            parameters.DoubleMap(),
            parameters.LongMap(),
            parameters.StringMap(),
            parameters.Log()
        );
    }

    internal static string LogLine(string name, string parameters) =>
        $"{name} -> {DeviceUtilities.MaskDeviceId(parameters)}";

    public CustomParams CreateCustomParams() => Fill(new CustomParams());

    // The SDK takes an event's parameters as texts before the call returns, so one bag serves every event sent.
    [ThreadStatic]
    private static CustomParams? t_sending;

    private static CustomParams Sending()
    {
        var parameters = t_sending ??= new CustomParams();
        parameters.Clear();
        return parameters;
    }

    private CustomParams Fill(CustomParams parameters)
    {
        foreach (var parameter in ParametersOf(GetType()))
            parameter.Put(this, parameters);
        if (_slots is not null)
        {
            foreach (var (key, value) in _slots)
                parameters.PutInt(key, value);
        }
        return parameters;
    }

    /// <summary>
    /// Finds what every event type sends and reads it once from a blank event, which is sent nowhere, so that the first
    /// event of each type sent in play neither looks through its properties nor compiles their readers. Any thread may
    /// call this.
    /// </summary>
    public static void WarmEveryType()
    {
        var parameters = new CustomParams();
        foreach (var type in typeof(BaseBackOfficeAnalyticsEvent).Assembly.GetTypes())
        {
            if (
                type.IsAbstract
                || type.ContainsGenericParameters
                || !type.IsSubclassOf(typeof(BaseBackOfficeAnalyticsEvent))
            )
                continue;
            var blank = (BaseBackOfficeAnalyticsEvent)RuntimeHelpers.GetUninitializedObject(type);
            foreach (var parameter in ParametersOf(type))
            {
                // A property of another type would only report its error.
                if (parameter is not Unsupported)
                    parameter.Put(blank, parameters);
            }
            parameters.Clear();
        }
    }

    // What an event type sends is found once per type, in the order its properties are declared; sending then only reads them.
    private static readonly ConcurrentDictionary<Type, Parameter[]> s_parameters = new();

    private static Parameter[] ParametersOf(Type type) =>
        s_parameters.GetOrAdd(
            type,
            static type =>
                [
                    .. type.GetProperties()
                        .Where(property => property.PropertyType != typeof(NameBackOfficeAnalyticsEvent))
                        .OrderBy(property => property.MetadataToken)
                        .Select(Parameter.Of),
                ]
        );

    /// <summary>One property sent as a parameter under its name.</summary>
    private abstract class Parameter(string name)
    {
        protected string Name { get; } = name;

        public abstract void Put(BaseBackOfficeAnalyticsEvent analyticsEvent, CustomParams parameters);

        /// <summary>
        /// A text or a number is read through its getter as what it is, so that sending boxes nothing; a property of
        /// another type is read by reflection and sends nothing but an error.
        /// </summary>
        public static Parameter Of(PropertyInfo property) =>
            property.PropertyType == typeof(string)
            || property.PropertyType == typeof(int)
            || property.PropertyType == typeof(long)
            || property.PropertyType == typeof(double)
                ? (Parameter)
                    Activator.CreateInstance(
                        typeof(Read<,>).MakeGenericType(property.DeclaringType!, property.PropertyType),
                        property
                    )!
                : new Unsupported(property);
    }

    private sealed class Read<TEvent, TValue>(PropertyInfo property) : Parameter(property.Name)
        where TEvent : BaseBackOfficeAnalyticsEvent
    {
        private readonly Func<TEvent, TValue> _get = property.GetMethod!.CreateDelegate<Func<TEvent, TValue>>();

        public override void Put(BaseBackOfficeAnalyticsEvent analyticsEvent, CustomParams parameters)
        {
            var value = _get((TEvent)analyticsEvent);
            if (typeof(TValue) == typeof(string))
                parameters.PutString(Name, Unsafe.As<TValue, string?>(ref value));
            else if (typeof(TValue) == typeof(int))
                parameters.PutInt(Name, Unsafe.As<TValue, int>(ref value));
            else if (typeof(TValue) == typeof(long))
                parameters.PutLong(Name, Unsafe.As<TValue, long>(ref value));
            else if (typeof(TValue) == typeof(double))
                parameters.PutDouble(Name, Unsafe.As<TValue, double>(ref value));
        }
    }

    private sealed class Unsupported(PropertyInfo property) : Parameter(property.Name)
    {
        private readonly Type _type = property.PropertyType;

        public override void Put(BaseBackOfficeAnalyticsEvent analyticsEvent, CustomParams parameters)
        {
            switch (property.GetValue(analyticsEvent))
            {
                case int number:
                    parameters.PutInt(Name, number);
                    break;
                case long number:
                    parameters.PutLong(Name, number);
                    break;
                case double number:
                    parameters.PutDouble(Name, number);
                    break;
                default:
                    LogConsole.Error($"Type error {_type.Name}");
                    break;
            }
        }
    }
}

/// <summary>An event's texts, made once: the SDK's arguments, and the log's line, which masks the device's id of the day.</summary>
public sealed class PreparedEvent
{
    private readonly object?[] _arguments;
    private readonly string _name;
    private readonly string _parameters;

    /// <summary>The log's line and the device's id that it masks, swapped as one.</summary>
    private Masked? _line;

    private sealed record Masked(string DeviceId, string Line);

    // Made with the first event prepared, rather than with the first sent.
    private static readonly Action<object?[]> s_send = BackOffice.SendEvent;

    internal PreparedEvent(string name, string doubles, string longs, string strings, string parameters)
    {
        _arguments = [name, doubles, longs, strings];
        (_name, _parameters) = (name, parameters);
        Line();
    }

    public void Send()
    {
        BackOfficeAnalyticsManager.TryCall(_arguments, s_send);
        Log.Info(Channel.BackOfficeAnalytics, Line());
    }

    private string Line()
    {
        var deviceId = DeviceUtilities.GetDeviceId();
        if (_line is not { } line || !string.Equals(line.DeviceId, deviceId, StringComparison.Ordinal))
            _line = line = new(deviceId, BaseBackOfficeAnalyticsEvent.LogLine(_name, _parameters));
        return line.Line;
    }
}

/// <summary>The names of an enumeration's members, made once, so that telling one boxes nothing.</summary>
internal static class EnumName
{
    public static string Of<T>(T member)
        where T : struct, Enum => Names<T>.All.TryGetValue(member, out var name) ? name : member.ToString();

    private static class Names<T>
        where T : struct, Enum
    {
        public static readonly FrozenDictionary<T, string> All = Enum.GetValues<T>()
            .Distinct()
            .ToFrozenDictionary(member => member, member => member.ToString());
    }
}
