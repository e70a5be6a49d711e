namespace Game.CommandProcessors;

/// <summary>Starts a unit's clip, at the command's own start time however late it is processed.</summary>
public class AnimationProcessor : ObjectCommandProcessor
{
    internal static void Play(ObjectModel unit, AnimationData clip)
    {
        unit.Set(DataType.AnimationPreviousSet, unit.GetData<AnimationData>(DataType.AnimationSet));
        unit.Set(DataType.AnimationSet, clip);
    }

    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller)
    {
        var clip = controller.GetAnimationData(unit, data.Info.GetValue<string>(1));
        Play(unit, clip with { Length = clip.Length * data.Info.GetValue<float>(2), Start = startTime });
    }
}

/// <summary>Starts a clip of one of the board's two heroes.</summary>
public class HeroAnimationProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller)
    {
        var hero = controller.HeroById(data.Info.PlayerId, isTarget: data.Info.GetValue<bool>(2));
        AnimationProcessor.Play(
            hero,
            controller.GetAnimationData(hero, data.Info.GetValue<string>(1)) with
            {
                Start = startTime,
            }
        );
    }
}
