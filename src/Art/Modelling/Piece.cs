namespace Art.Modelling;

/// <summary>One painted solid of a model, in the model's space, and the bone that carries it.</summary>
public sealed record Piece(Solid Solid, Paint Paint, Bone Bone, bool Outlined);
