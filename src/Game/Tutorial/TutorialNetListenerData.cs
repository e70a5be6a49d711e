namespace Game.Tutorial;

/// <summary>One redirection of a packet's handlers while the tutorial runs.</summary>
public sealed class TutorialNetListenerData(Type[] sourceTypes, Type? tutorialType, Type dataType)
{
    /// <summary>The packet type whose handlers are replaced.</summary>
    public Type DataType { get; } = dataType;

    /// <summary>The command registered for the packet while the tutorial runs; with none, the handlers are only removed.</summary>
    public Type? TutorialType { get; } = tutorialType;

    /// <summary>The commands registered again when the tutorial ends.</summary>
    public Type[] SourceTypes { get; } = sourceTypes;
}
