namespace Game.UI.Windows;

public sealed partial class QuestionsListView
{
    public static Node Template() =>
        View<QuestionsListView>(view =>
                Inset(
                    Scroll(Column(12).Ref(out view._list).Padding(16, 16).FillWidth()).Fill().Clipped(20),
                    Label(out view._emptyText, Styles.Body)
                        .Wrapped()
                        .FillWidth(48)
                        .Aligned(Align.Center)
                        .Floating()
                        .CenteredAt(Align.Center)
                        .Hidden(),
                    Stack().Floating().Pooling(out view._pool, QuestionsListItemView.Template)
                )
            )
            .Fill();
}

public sealed partial class QuestionsListItemView
{
    public static Node Template() =>
        View<QuestionsListItemView>(view =>
            Stack(
                    Image(Shapes.Tile(Tone.Plum)).Fill().Ref(out view._evenObject),
                    Image(Shapes.Tile(Tone.Panel)).Fill().Ref(out view._backLight),
                    Row(
                            16,
                            Icon(out view._statusImage, 56),
                            Column(
                                    4,
                                    Row(
                                            10,
                                            Label(out view._idLabel, Styles.Tag),
                                            Label(out view._title, Styles.Caption)
                                                .Verbatim()
                                                .Wrapped()
                                                .Aligned(Align.Left)
                                                .FillWidth()
                                        )
                                        .FillWidth(),
                                    Row(
                                            16,
                                            Label(out view._status, Styles.Body),
                                            Spacer(),
                                            Label(out view._date, Styles.Small)
                                        )
                                        .FillWidth()
                                )
                                .FillWidth(),
                            SmallButton(out view._buttonOpen, Tone.Blue).MinWidth(150).Named("Open")
                        )
                        .Padding(18, 14)
                        .FillWidth()
                )
                .FillWidth()
                .MinHeight(112)
        );
}
