/*
 * Builds the single wrapped, centred label that OnModelChanged writes to.
 */
namespace Game.UI.Windows;

public partial class QuestInfoReplaceTextComponent : ITemplated
{
    public RectNode Template() => Label(out _text, Styles.Body).Wrapped().Aligned(Align.Center).FillWidth();
}
