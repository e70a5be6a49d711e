/*
 * Names the HUD manager as a type without exposing its members.
 */
namespace Game.Managers;

public interface IHUDManager;
