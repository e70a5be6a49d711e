/*
 * Builds the language popup: a padded column that takes the rows and carries their toggle group,
 * and a floating stack that serves as the pool of row views.
 */
namespace Game.UI.Windows;

public sealed partial class LanguageWindowView : ITemplated
{
    public RectNode Template() =>
        Popup(
                640,
                Inset(Column(12).Ref(out _list).With(out _group).FillWidth()).Padding(24, 20).FillWidth(36),
                Gap(16),
                Stack().Floating().Pooling(out _pool, View<LanguageWindowItemView>)
            )
            .Named("Languages");
}
