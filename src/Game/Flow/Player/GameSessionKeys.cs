namespace Game.Managers;

/// <summary>The keys of what screens remember until the application flow restarts.</summary>
public static class GameSessionKeys
{
    public const string MinPlayersCount = "minPlayersCount";
    public const string MinRatingCount = "minRatingCount";
    public const string ShowAnotherClans = "showAnotherClans";
    public const string Region = "region";
    public const string FigureListSettings = "figureListSettings";
    public const string LogSettings = "logSettings";
}
