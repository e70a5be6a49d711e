namespace MVC.Engine;

/// <summary>A recorded value: its text form, or the engine object that it refers to.</summary>
public sealed record StateValue(string SerializedValue = "", object? EngineValue = null);
