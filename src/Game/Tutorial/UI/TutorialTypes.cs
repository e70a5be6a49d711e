namespace Game.Tutorial;

/// <summary>Who speaks a tutorial line, which also picks the entry of the speech bubble that shows it.</summary>
public enum CharacterType
{
    Dialog1,
    Dialog2,
    Dialog3,
    Dialog4,
    Dialog5,
    Dialog6,
    Dialog7,
}

/// <summary>What the character does while it speaks or leaves. Each is a state of the bubble's animator, in lower case.</summary>
public enum CharacterAnimationType
{
    None,
    Intro,
    Talk,
    Active_idel_1,
    Out,
}

/// <summary>The side that a pointing hand comes from.</summary>
public enum TutorialSlideArrowDirectionType
{
    Left,
    Right,
}

/// <summary>How the hand picture lies for one direction: its scale (mirrored for one side) and its place in the hand's view.</summary>
public sealed record TutorialSlideArrowDirectionData(
    TutorialSlideArrowDirectionType Type,
    Vector3 Scale,
    Vector2 Position
);
