/*
 * Sets IsEnable on each listed switcher, so true restores colours and false greys; a switcher
 * already in that state does nothing.
 */
namespace Game.UI.Components;

/// <summary>Drives several <see cref="ShaderSwitcher"/>s together.</summary>
public sealed class ShaderSwitcherCollector : Component
{
    public List<ShaderSwitcher> ShaderSwitchers { get; } = [];

    public void Set(bool value) => ShaderSwitchers.ForEach(switcher => switcher.IsEnable = value);

    public void SetEnable() => Set(true);

    public void SetDisable() => Set(false);
}
