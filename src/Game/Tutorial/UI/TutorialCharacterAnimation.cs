namespace Game.Tutorial;

/// <summary>Marks a character object of the speech bubble with the character that it shows.</summary>
public sealed class TutorialCharacterAnimation : Component
{
    public CharacterType characterId { get; set; }
}
