namespace Game.UI.Windows;

/// <summary>Names the plates of the leaderboards' rows: one for each place on the podium, the others, and the own.</summary>
public static class RatingSprites
{
    public static void Define()
    {
        Sprites.Define(GUIConstants.TOP_FIRST_PLACE_BACK, () => Shapes.Slab(Tone.Rarity(5)));
        Sprites.Define(GUIConstants.TOP_SECOND_PLACE_BACK, () => Shapes.Slab(Tone.Rarity(3)));
        Sprites.Define(GUIConstants.TOP_THIRD_PLACE_BACK, () => Shapes.Slab(Tone.Rarity(4)));
        Sprites.Define(GUIConstants.TOP_OTHER_PLACE_BACK, () => Shapes.Slab(Tone.Plum));
        Sprites.Define(GUIConstants.TOP_MY_PLACE_BACK, () => Shapes.Slab(Tone.Green));
    }
}
