/*
 * Builds the mascot from two pictures in one figure and gives it a clip for each OwnAnimationType.
 * Pose names a clip with the same Name method that StartAnimation uses to look it up, so a new
 * enum value needs a clip here.
 */
namespace Game.UI.Windows;

public partial class FortuneOwnComponent
{
    public static RectNode Template()
    {
        FortuneOwnComponent own = new();
        var body = Icon("fortune_mascot", 330);
        var cheer = Icon("fortune_mascot_cheer", 330);
        // Pivoted at the bottom, so that stretching and swaying work from the feet.
        var figure = Stack(body, cheer).Size(330).Pivot(Align.Bottom);
        // Each looping clip ends on the values it starts with, so it repeats without a jump. Out
        // does not loop: it hops up 30, then drops to 700 below by 1.1 seconds.
        return Stack(figure)
            .Size(330)
            .Untouchable()
            .AutoPlay(
                out own._animator,
                Pose(OwnAnimationType.Pasive_idel_1, cheering: false)
                    .Loop()
                    .Stretch(figure, (0, Vector3.One), (0.8f, new Vector3(1.03f, 0.97f, 1)), (1.6f, Vector3.One)),
                Pose(OwnAnimationType.Active_idel_1, cheering: false)
                    .Loop()
                    .MoveY(figure, (0, 0), (0.3f, 16, Ease.OutQuad), (0.6f, 0, Ease.InQuad)),
                Pose(OwnAnimationType.Active_idel_3, cheering: true)
                    .Loop()
                    .Spin(figure, (0, -6), (0.4f, 6), (0.8f, -6)),
                Pose(OwnAnimationType.Active_idel_4, cheering: true)
                    .Loop()
                    .MoveY(figure, (0, 0), (0.2f, 24, Ease.OutQuad), (0.4f, 0, Ease.InQuad))
                    .Spin(figure, (0, -4), (0.2f, 4), (0.4f, -4)),
                Pose(OwnAnimationType.Out, cheering: true)
                    .MoveY(figure, (0, 0), (0.3f, 30, Ease.OutQuad), (1.1f, -700, Ease.InQuad))
            )
            .With(own);

        // A clip shows the mascot either at rest or cheering, all through.
        Clip Pose(OwnAnimationType type, bool cheering) =>
            new Clip(Name(type)).Active(cheer, (0, cheering)).Active(body, (0, !cheering));
    }
}
