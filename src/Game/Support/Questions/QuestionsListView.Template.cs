namespace Game.UI.Windows;

public sealed partial class QuestionsListView : ITemplated
{
    public RectNode Template() =>
        Inset(
                Scroll(Column(12).Ref(out _list).Padding(16, 16).FillWidth()).Shadowed().Fill().Clipped(20),
                Label(out _emptyText, Styles.Body)
                    .Wrapped()
                    .FillWidth(48)
                    .Aligned(Align.Center)
                    .Floating()
                    .CenteredAt(Align.Center)
                    .Hidden(),
                Stack().Floating().Pooling(out _pool, View<QuestionsListItemView>)
            )
            .Fill();
}

public sealed partial class QuestionsListItemView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Image(Shapes.Tile(Tone.Plum)).Fill().Ref(out _evenObject),
                Image(Shapes.Tile(Tone.Panel)).Fill().Ref(out _backLight),
                Row(
                        16,
                        Icon(out _statusImage, 56),
                        Column(
                                4,
                                Row(
                                        10,
                                        Label(out _idLabel, Styles.Tag),
                                        Label(out _title, Styles.Caption)
                                            .Verbatim()
                                            .Wrapped()
                                            .Aligned(Align.Left)
                                            .FillWidth()
                                    )
                                    .FillWidth(),
                                Row(16, Label(out _status, Styles.Body), Spacer(), Label(out _date, Styles.Small))
                                    .FillWidth()
                            )
                            .FillWidth(),
                        SmallButton(out _buttonOpen, Tone.Blue).MinWidth(150).Named("Open")
                    )
                    .Padding(18, 14)
                    .FillWidth()
            )
            .FillWidth()
            .MinHeight(112);
}
