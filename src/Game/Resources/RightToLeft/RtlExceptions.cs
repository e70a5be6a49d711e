namespace Game.UI.Components;

/// <summary>What must not read backwards in a mirrored interface.</summary>
internal static class RtlExceptions
{
    private static readonly HashSet<string> UnflippedImageSprites = Names(
        """
        icon_check; icon_help; icon_info; icon_clock; bank_chips_big; bank_chips_small; btn_icon_faq; button_help;
        button_info; buying_lurvo_money; buying_all_money; icon_people; building_finish_icon; check_competition;
        choose_game_card_back; city_coin; community_fb; community_youtube; community_instagram; community_twitter;
        game_info_logo; hud_button_circle_frame2; hud_icon_price; icon_all_money; icon_gold_chip; icon_circle_fb;
        icon_circle_youtube; icon_circle_instagram; icon_circle_twitter; icon_gold; icon_money; icon_lurvo_money;
        icon_dealer; vs_icon; icon_music; pb_my_round_green; lurvo_table_text; sitngo_table_text;
        tooltip_btn_cancel; tooltip_btn_ok; tooltip_btn_rotation; tooltip_btn_sale; tutorial_game_card_back;
        facebook_acc; google_play_acc; money_per_hour; icon_money_buying; icon_gold_buying
        """
    );

    /// <summary>Icons that point one way, whatever way the text reads: the speed's chevrons, the turning arrows, the sword.</summary>
    private static readonly HashSet<string> PointingSprites = Names("icon_speed; icon_refresh; icon_sword");

    /// <summary>Object names, alone or after their parent's.</summary>
    private static readonly HashSet<string> UnflippedObjects = Names(
        """
        Blur; Image - Blur; Background - Container/Image - Back; Gerb - Item/Image - Back; Gerb - Item/Image - Icon;
        GameCard - Item(Clone)/Image - Back; Image - Competition Icon; Image - GerbBack; Image - GerbIcon(Clone);
        Image - Card; Image - Card (1); Image - Card (2); Image - Card (3); Image - Card (4); Image - Card_01;
        Image - Card_02; Image - Card_03; Image - Card_04; Image - Card_05; Image - Condition/Image - Check;
        Image - Dealer; Image - Flag; Image - IcomGame; Image - IconChips; InputFieldContainer; Image - IconLink
        """
    );

    public static bool KeepsOrientation(Node node) =>
        UnflippedObjects.Contains(node.Name)
        || UnflippedObjects.Contains($"{node.Parent?.Name}/{node.Name}")
        || node.Components.Any(component => component is Engine.UI.Label or InputField or Mask or Scrollbar)
        || (node.Get<Image>()?.Sprite is { } sprite && KeepsOrientation(sprite));

    /// <summary>
    /// A picture painted from the models shows a figure lit from one side and holding its weapon in one hand, which a
    /// mirror would change; the named sprites and the icons that point read as they are drawn.
    /// </summary>
    public static bool KeepsOrientation(Sprite sprite) =>
        UnflippedImageSprites.Contains(sprite.Name)
        || PointingSprites.Contains(sprite.Name)
        || Art.Portraits.PortraitCatalog.Find(sprite.Name) is not null;

    private static HashSet<string> Names(string list) => [.. list.Split(';', StringSplitOptions.TrimEntries)];
}
