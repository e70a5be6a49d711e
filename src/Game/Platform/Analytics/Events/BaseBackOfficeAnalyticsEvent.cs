using System.Reflection;

namespace Integration;

/// <summary>An analytics event. Each property of a derived record is one parameter, sent under that property's name.</summary>
public abstract record BaseBackOfficeAnalyticsEvent(NameBackOfficeAnalyticsEvent NameEvent)
{
    private readonly OrderedDictionary<string, int> _slots = [];

    /// <summary>For an event with numbered parameters: "UnitId1", "Count1", "UnitId2" and so on, all of which are always sent.</summary>
    protected BaseBackOfficeAnalyticsEvent(
        NameBackOfficeAnalyticsEvent nameEvent,
        int slotCount,
        params string[] slotKeys
    )
        : this(nameEvent)
    {
        foreach (var key in Enumerable.Range(1, slotCount).SelectMany(slot => slotKeys.Select(key => key + slot)))
            _slots.Add(key, 0);
    }

    /// <summary>Sets a numbered parameter; one that the event does not have is ignored.</summary>
    public void SetPropertyNameValue(string propertyName, int value)
    {
        if (_slots.ContainsKey(propertyName))
            _slots[propertyName] = value;
    }

    public void BackOfficeSendEvent()
    {
        var parameters = CreateCustomParams();
        BackOfficeAnalyticsManager.TryCall(() => BackOffice.SendEvent(NameEvent.ToString(), parameters));

        Log.Info(Channel.BackOfficeAnalytics, $"{NameEvent} -> {DeviceUtilities.MaskDeviceId(parameters.Log())}");
    }

    public CustomParams CreateCustomParams()
    {
        var parameters = new CustomParams();
        foreach (var property in GetType().GetProperties().OrderBy(property => property.MetadataToken))
            Put(parameters, property);
        foreach (var (key, value) in _slots)
            parameters.PutInt(key, value);
        return parameters;
    }

    private void Put(CustomParams parameters, PropertyInfo property)
    {
        switch (property.GetValue(this))
        {
            case NameBackOfficeAnalyticsEvent:
                break;
            case var text when property.PropertyType == typeof(string):
                parameters.PutString(property.Name, (string?)text);
                break;
            case int number:
                parameters.PutInt(property.Name, number);
                break;
            case long number:
                parameters.PutLong(property.Name, number);
                break;
            case double number:
                parameters.PutDouble(property.Name, number);
                break;
            default:
                LogConsole.Error($"Type error {property.PropertyType.Name}");
                break;
        }
    }
}
