namespace Game.Handlers;

/// <summary>Writes a hero's name.</summary>
public sealed class UITextHandler(HandlerMetadata metadata)
    : UnitHandler<string, UITextHandlerMetadata>(metadata, DataType.Text)
{
    protected override void Apply(string value) => _info.Text.Text = value;
}

/// <summary>Shows a unit's rank badge and the level of its card.</summary>
public sealed class RankHandler(HandlerMetadata metadata)
    : UnitHandler<RankData, RankHandlerMetadata>(metadata, DataType.Rank)
{
    protected override void Apply(RankData value)
    {
        _info.RankImage.AsyncSprite = value.Image;
        _info.RankImage.Enabled = value.Image is not null;
        _info.Level.Text = value.Level ?? "";
        _info.LevelBadge.SetActive(!string.IsNullOrEmpty(value.Level));
    }
}
