namespace Game.UI.Windows;

/// <summary>The lobby's help: the FAQ, a question to support and the player's own questions, one tab each.</summary>
public sealed partial class FAQWindowView : AsyncTabWindowView
{
    private UIEffectComponent _closeButtonEffectComponent;

    public UIEffectComponent CloseButtonEffectComponent => _closeButtonEffectComponent;
}
