namespace Journeys;

internal static class HudSteps
{
    /// <summary>A match past its gift window, in which the player has three figures on the board.</summary>
    public static Journey Start(int stars, params Piece[] market)
    {
        var game = Journey.InMatch(match =>
            match
                .Seats[0]
                .With(Piece.Knight.At(1, 2), Piece.Archer.At(2, 0), Piece.Goblin.At(3, 2))
                .Offering(market)
                .Player.Stars = stars
        );
        game.TakeGifts();
        game.WaitUntil(() => Journey.IsTouchable(game.Card(0)));
        return game;
    }

    public static StorePanelItemView CardView(this Journey game, int slot) => game.Find<StorePanelView>().Items[slot];

    public static string[] Texts(this Node view) => [.. view.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>Waits for a bubble to stand open, and checks that all of its texts are on the screen.</summary>
    public static Node OpenBubble<TView>(this Journey game, string screenshot)
        where TView : Component
    {
        var bubble = game.Find<TView>().Node;
        game.Wait(0.3f);
        game.Screenshot(screenshot);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Assert.All(
            bubble.GetAllInChildren<Label>().Select(label => label.RectNode.ScreenRect()),
            rect => Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max))
        );
        return bubble;
    }
}
