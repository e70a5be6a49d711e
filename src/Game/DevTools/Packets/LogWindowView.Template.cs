/*
 * Lays out the inspector's window: a title bar with the refresh and close buttons, a path that
 * scrolls sideways, and the two lists side by side. The templates assign the fields that
 * LogWindowView uses, among them _pathContainer, where path buttons go, and each list's _content,
 * where its rows go. Both lists come from one generic Template, which differs only in its header
 * texts and the name of its content.
 */
namespace Game.DevTools;

public partial class LogWindowView : ITemplated
{
    public RectNode Template() =>
        Overlay(
                Solid(Palette.InsetShade),
                Column(
                        12,
                        Row(
                                12,
                                Label("Packets", Styles.Heading).Fill().Aligned(Align.Left),
                                SmallButton(out _refresh, Tone.Green, Label("Refresh", Styles.Caption))
                                    .Named("Refresh"),
                                SmallButton(out _close, Tone.Red, Label("Close", Styles.Caption))
                                    .Named("InspectorClose")
                            )
                            .FillWidth(),
                        ScrollSideways(out ScrollView _, Row(8).Ref(out _pathContainer).Named("Path"))
                            .FillWidth()
                            .Height(80),
                        Row(
                                12,
                                LogWindowLeftView.Template().Ref(out _left).Width(440).FillHeight(),
                                LogWindowRightView.Template().Ref(out _right).Fill()
                            )
                            .Fill()
                    )
                    .Fill((16, 24, 16, 24))
            )
            .Named("PacketInspector");

    private sealed partial class LogWindowLeftView
    {
        /// <summary>
        /// The headers follow LogWindowLeftItemView.Set, which puts the time in the key column and
        /// the packet's key in the value column.
        /// </summary>
        public static RectNode Template() => Template<LogWindowLeftView>("Time", "Packet", "Packets");
    }

    private sealed partial class LogWindowRightView
    {
        public static RectNode Template() => Template<LogWindowRightView>("Key", "Value", "Values");
    }

    private abstract partial class LogWindowListView
    {
        /// <summary>
        /// The headers are stored in the list's own _key, _type and _value, so the label properties
        /// inherited from LogWindowColumnsRowView read and change the headers here, not a row. The
        /// toggle group is attached to the list's node, and the packet rows join it.
        /// </summary>
        protected static RectNode Template<T>(string key, string value, string name)
            where T : LogWindowListView, new() =>
            View<T>(view =>
                Column(
                        8,
                        Row(
                                10,
                                Label(out view._key, Styles.Tag, key),
                                Label(out view._type, Styles.Tag, "Type"),
                                Label(out view._value, Styles.Tag, value)
                            )
                            .FillWidth(),
                        Inset(Scroll(Column(8).Padding(4, 4).Ref(out view._content).Named(name)).Fill()).Fill()
                    )
                    .With(view.Group)
            );
    }
}
