namespace Coiler.Game;

/// <summary>A row of the live ranking: place, name and score, a crown on the first, the player's own in green.</summary>
public sealed class UICoilerRankItem
{
    static readonly Color Self = Color.Hex(0x6AD38E);

    Label order = null!, name = null!, score = null!;
    Node crown = null!;

    public Node Node { get; private set; } = null!;

    public Node Build() => Node = Kit.Row(
            Kit.Stack(Kit.Text(out order, Lettering.Outlined), Kit.Icon("snake-crown", 40).As(out crown).At(Anchor.Top, 0, 20)).Width(44),
            Kit.Text(out name, Lettering.Outlined).Grow(),
            Kit.Text(out score, Lettering.Outlined))
        .Gap(8).Named("Rank");

    public void Set(int index, string snakeName, int points, bool isSelf)
    {
        order.Text = (index + 1).ToString();
        name.Text = snakeName;
        score.Text = points.ToString();
        crown.Active = index == 0;
        var color = isSelf ? Self : Color.White;
        order.Style = order.Style with { Color = color };
        name.Style = name.Style with { Color = color };
        score.Style = score.Style with { Color = color };
    }
}
