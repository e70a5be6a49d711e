namespace Game.UI.Components;

public partial class UIEffectComponent : ITemplated
{
    /// <summary>A glow that pulses around its parent once it is started, and is invisible until then.</summary>
    public RectNode Template()
    {
        var glow = Image("highlight_glow").Fill().Hidden();
        var pulses = Enum.GetValues<UIEffectAnimationType>()
            .Where(type => type != UIEffectAnimationType.Default)
            .Select(type =>
                new Clip(type.ToString()).Active(glow, (0, true)).Alpha(glow, (0, 0.3f), (0.5f, 1), (1, 0.3f)).Loop()
            );
        return Overlay(glow).Floating().Untouchable().Animate(out _animator, [.. pulses]);
    }
}
