/*
 * Builds one reward row with a coin as its first picture; Build must run before SetIcon, because
 * it assigns the icon node that SetIcon reaches into to swap the sprite.
 */
namespace Coiler.Game;

/// <summary>A row of the end panel: the item's icon, name and count.</summary>
public sealed class UISnakeBatteEndRewardItem
{
    Node m_Icon = null!;
    public Label m_Count = null!, m_ItemName = null!;

    public Node Build(int count, string name)
    {
        var node = Kit.Row(Kit.Icon("snake-coin", 72).As(out m_Icon), Kit.Text(out m_ItemName, Lettering.Body).Grow(),
            Kit.Text(out m_Count, Lettering.Heading)).Gap(14).Named("Reward");
        m_Count.Text = PriceTag.Times(count);
        m_ItemName.Text = name;
        return node;
    }

    public void SetIcon(Sprite sprite)
    {
        if (m_Icon.Get<Image>() is { } image) image.Sprite = sprite;
    }
}
