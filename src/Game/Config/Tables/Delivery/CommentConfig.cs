namespace Tavik;

/// <summary>What a delivery customer may write, and the restaurant's reply.</summary>
public sealed class CommentConfig : BaseConfig
{
    [TextId] public int content { get; init; }

    /// <summary>1 good, 2 bad.</summary>
    public int dimention { get; init; }

    [TextId] public int reply { get; init; }
}
