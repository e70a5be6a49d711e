namespace Game.UI.Windows;

/// <summary>One tab of the lobby: its toggle in the bottom bar and its page.</summary>
public sealed record LobbyWindowTabData(
    LobbyWindowTabType Type,
    TextOverride Text,
    ToggleOverride Toggle,
    RectNode Content,
    BubbleCounter? BubbleCounter,
    UIEffectComponent EffectComponent
);
