namespace Game.UI.Components;

/// <summary>
/// The clan screens' sprites: the medals of a member list, the chat's notices and the chest's potions. The rows' plates
/// are the leaderboards' own, <see cref="Game.UI.Windows.RatingSprites"/>.
/// </summary>
internal static class ClanSprites
{
    public static void Define()
    {
        for (int place = 1; place <= 3; place++)
        {
            int each = place;
            Sprites.Define(GUIConstants.TOP_ICON(each), () => Shapes.Medal(Tone.Place(each)));
        }
        Sprites.Define(
            "joined_clan_glow",
            () => Shapes.Chip(Tone.Around(ColorConstants.kClanChatGreenText.Darker(0.6f)))
        );
        Sprites.Define("left_clan_glow", () => Shapes.Chip(Tone.Around(ColorConstants.kClanChatRedText.Darker(0.6f))));
        KitSprites.Alias("joined_clan_decor", "icon_plus");
        KitSprites.Alias("left_clan_decor", "icon_exit");
    }
}
