namespace Game.UI.Components;

public abstract partial class GerbBaseView<T>
{
    private const float IconShare = 0.58f;

    protected RectNode Emblem(float size) =>
        Stack(
                Icon(out _maskImage, size)
                    .With(out _mask)
                    .Holding(Icon(out _background, size).Untouchable())
                    .Untouchable(),
                Icon(out _icon, size * IconShare).Untouchable(),
                Icon(out _frame, size).Untouchable()
            )
            .Size(size)
            // An emblem is a clan's picture, the same in every language: its sign and its pattern never read backwards.
            .Unmirrored();
}
