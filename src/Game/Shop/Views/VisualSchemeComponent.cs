namespace Game.UI;

/// <summary>An entry of a list of colour schemes, found by its type.</summary>
public interface IVisualScheme<TType>
    where TType : struct, Enum
{
    TType Type { get; }
}

/// <summary>
/// Dresses a view's images in one of a list of colour schemes: the first scheme of the type asked for. A type that the
/// list does not hold changes nothing.
/// </summary>
public abstract class VisualSchemeComponent<TType, TScheme>(IReadOnlyList<TScheme> schemes) : Component
    where TType : struct, Enum
    where TScheme : class, IVisualScheme<TType>
{
    public void SetType(TType type)
    {
        if (schemes.FirstOrDefault(scheme => EqualityComparer<TType>.Default.Equals(scheme.Type, type)) is { } scheme)
            ApplyScheme(scheme);
    }

    protected abstract void ApplyScheme(TScheme scheme);

    /// <summary>Shows the sprite in the image; an absent image or sprite leaves things as they are.</summary>
    protected static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null && sprite is not null)
            image.Sprite = sprite;
    }
}
