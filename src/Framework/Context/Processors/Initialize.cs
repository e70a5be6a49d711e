namespace MVC.Initializations;

/// <summary>A mark that class descriptions collect for processors that look for it.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class Initialize : Attribute;
