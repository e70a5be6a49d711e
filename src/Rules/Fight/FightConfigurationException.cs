namespace Fight;

/// <summary>The fight configuration lacks a record, or holds one with which the fight cannot go on.</summary>
public class FightConfigurationException(string message) : Exception(message);
