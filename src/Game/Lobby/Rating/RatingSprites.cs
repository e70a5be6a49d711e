namespace Game.UI.Windows;

/// <summary>
/// Names the plates of the leaderboards' rows, which the clan's member list shares: one for each place on the podium,
/// the others, and the own. Defined here alone, since a second definition of a name silently replaces the first.
/// </summary>
public static class RatingSprites
{
    public static void Define()
    {
        for (int place = 1; place <= 3; place++)
        {
            int each = place;
            Sprites.Define(
                GUIConstants.TOP_BACK(each),
                () => Shapes.Slab(Tone.Place(each) == Tone.Gold ? Tone.Bark : Tone.Plum)
            );
        }
        Sprites.Define(GUIConstants.TOP_OTHER_PLACE_BACK, () => Shapes.Slab(Tone.Plum));
        Sprites.Define(GUIConstants.TOP_MY_PLACE_BACK, () => Shapes.OwnSlab);
    }
}
