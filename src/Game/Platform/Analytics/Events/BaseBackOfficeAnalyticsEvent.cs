using System.Collections.Concurrent;
using System.Reflection;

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
        BackOfficeAnalyticsManager.TryCall(() => BackOffice.SendEvent(NameEvent.ToString(), parameters));

        Log.Info(Channel.BackOfficeAnalytics, $"{NameEvent} -> {DeviceUtilities.MaskDeviceId(parameters.Log())}");
    }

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
                        .Select(property => new Parameter(property)),
                ]
        );

    private sealed class Parameter(PropertyInfo property)
    {
        private readonly string _name = property.Name;
        private readonly Type _type = property.PropertyType;

        public void Put(BaseBackOfficeAnalyticsEvent analyticsEvent, CustomParams parameters)
        {
            switch (property.GetValue(analyticsEvent))
            {
                case var text when _type == typeof(string):
                    parameters.PutString(_name, (string?)text);
                    break;
                case int number:
                    parameters.PutInt(_name, number);
                    break;
                case long number:
                    parameters.PutLong(_name, number);
                    break;
                case double number:
                    parameters.PutDouble(_name, number);
                    break;
                default:
                    LogConsole.Error($"Type error {_type.Name}");
                    break;
            }
        }
    }
}
