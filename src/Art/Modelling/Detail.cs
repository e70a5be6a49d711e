namespace Art.Modelling;

/// <summary>How finely a model's round parts are cut into faces.</summary>
public enum Detail
{
    /// <summary>For a model seen large: in a preview, a portrait or a scene of its own.</summary>
    Full,

    /// <summary>
    /// For a model a few dozen pixels tall, such as a figure on the board, and for its shadow: rounds get fewer sides,
    /// and the outline at that size stays the same.
    /// </summary>
    Coarse,
}
