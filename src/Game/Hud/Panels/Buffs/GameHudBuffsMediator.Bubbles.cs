/*
 * Chooses and fills the bubble for a clicked icon. ShowBubble sends the round's effect and the
 * streak to Explain, which shows one text, and all other elements to ListTiers, which shows every
 * tier of the element.
 */
namespace Game.UI;

public sealed partial class GameHudBuffsMediator
{
    /// <summary>Some languages use another plural from this number on.</summary>
    private const int LongStreak = 5;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    private void ShowBubble(ElementType element, int level, Node anchor)
    {
        // If the effect or the streak is no longer there, the click falls through to the list of
        // tiers.
        if (element == ElementType.Armageddon && RoundEffect() is { } effect)
            Explain(
                effect,
                _localizationManager.Format(effect.Description, _matchManager.Match.Round, effect.EffectValue),
                anchor
            );
        else if (element == ElementType.Strike && _elementsManager.GetStrikeElement() is { } streak)
            Explain(streak, StreakText(), anchor);
        else
            ListTiers(element, level, anchor);
    }

    private string StreakText()
    {
        // The sign of Strike is dropped for the text; whether it is a winning streak comes from
        // ForStrike.
        int length = Math.Abs(ShownPlayer.Strike);
        int stars = Income.ForStrike(_matchRecordMap.Info, ShownPlayer.Strike, out bool isWin);
        // Picks one of four texts: 1 star at length 3 gives 1, 2 stars at length 3 give 2, 1 star
        // at length 5 gives 3, and 2 stars at length 6 give 4.
        int wording = (stars == 1 ? 1 : 2) + (length < LongStreak ? 0 : 2);
        return _localizationManager.Format($"{(isWin ? "win" : "lose")}_strike_buff_disc_{wording}", length, stars);
    }

    private void Explain(ElementEffectInfo tier, string description, Node anchor) =>
        _menuManager.Show(
            MenuId.StrikeInfoMenu,
            new StrikeInfoMenuData
            {
                Icon = tier.Icon,
                Name = _localizationManager.Get(tier.Name),
                Description = description,
                Position = anchor.Position,
            }
        );

    /// <summary>
    /// The active level is -1 when the icon's tier has not been reached.
    /// </summary>
    private void ListTiers(ElementType element, int activeLevel, Node anchor) =>
        _menuManager.Show(
            MenuId.BuffInfoMenu,
            new BuffInfoMenuData
            {
                InfoList = _fightRecordMap.SortedElementInfosMap[element],
                ActiveLevel = activeLevel,
                Position = anchor.Position,
            }
        );
}
