namespace Utils;

/// <summary>Small helpers on collections.</summary>
public static class ExtensionMethods
{
    /// <summary>A uniformly chosen element, or the default for an empty collection.</summary>
    public static T? GetRandom<T>(this IReadOnlyCollection<T> collection) =>
        collection.Count == 0 ? default : collection.ElementAt(Random.Shared.Next(collection.Count));
}
