namespace Game.UI.Windows;

/// <summary>What a lobby page shows while it waits for the server: the turning preloader above "loading".</summary>
public static class LoadingPanel
{
    public static RectNode Template() =>
        Column(
            16,
            Icon("preloader_00", 120).Looping((clip, spinner) => clip.Spin(spinner, (0, 0), (1, -360))),
            Localized("loading", Styles.Caption)
        );
}
