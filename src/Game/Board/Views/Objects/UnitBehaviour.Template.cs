/*
 * Builds the nodes of a figure or of the merge arrow and adds a UnitBehaviour whose metadata
 * refers to them. The arrow gets no team metadata, so its Metadatas has three entries instead of
 * four.
 */
using Art.Effects;
using Art.Figures;

namespace Game.Behaviours;

public sealed partial class UnitBehaviour
{
    public static Node Template(Figure figure)
    {
        var model = FigureModel.Build(figure);
        var view = new UnitBehaviour
        {
            Position = new(model.Node, Rotation: new(Y: true)),
            Upgrade = new(model.Body, model.Levels),
            _team = new(model.ShowTeam),
        };
        return model.Node.Add(view).Node;
    }

    public static Node MergeArrowTemplate()
    {
        var (root, views) = MergeArrow.Build();
        return root.Add(new UnitBehaviour { Position = new(root), Upgrade = new(root, views) }).Node;
    }
}
