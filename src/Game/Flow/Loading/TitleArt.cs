namespace Game.UI.Components;

/// <summary>The pieces that the splash screen and the loading screen share, so that one turns into the other without a cut.</summary>
internal static class TitleArt
{
    public static RectNode Sky() => Image("loading_sky").Fill();

    public static RectNode Logo() =>
        Stack(Label("Brackwynd", new TextStyle(Font.ExtraBold, 150, Color.White))).Size(1000, 400).At(Align.Top, 0, -100);
}
