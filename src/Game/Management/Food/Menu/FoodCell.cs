/*
 * Builds its nodes once in Assemble and is then filled by UpdateData, which the menu's list calls
 * with the food that the card must show. The same card can be given another food later, so
 * UpdateData sets every part that depends on the food, hidden ones included. The tap handler reads
 * the food last given, so a card must be filled before it can be tapped.
 */
using static LanternLane.Management.FoodStockManager;

namespace LanternLane.Management;

/// <summary>The card of one food on the menu. A tap on one that is not owned swaps its picture for its description.</summary>
public sealed class FoodCell : Component
{
    const int LockedText = 3514, CostText = 620402, SoldText = 620403, RareText = 620404;

    RuntimeFoodData food = null!;
    Card card = null!;
    StarLevelSlider stars = null!;
    Label scoreText = null!, costText = null!, salesText = null!, infoText = null!;
    Node rareTrans = null!, limitCutTrans = null!, infoTrans = null!, foot = null!;
    PriceTag salePrice = null!;

    public static Node Build() => new FoodCell().Assemble();

    public void UpdateData(RuntimeFoodData foodData)
    {
        // Compared before the field is overwritten, as the answer decides below whether an open
        // description may stay.
        bool isSameFood = food == foodData;
        food = foodData;
        Node.Name = $"Food{food.ID}";
        card.Name.Text = LocalizationManager.GetString(food.Config.name);
        card.Picture.Show(MooncakeIcon.Of(food.Config));
        (card.Quality, card.Locked) = (food.Quality, !food.IsUnlock);
        (rareTrans.Active, limitCutTrans.Active) = (food.IsUnlock && food.Config.rare == 1, food.IsLimitCut);
        salesText.Node.Active = food.IsUnlock;
        // A dish not yet found sells nothing: its coin and price row is as grey as its picture.
        foot.Grey = !food.IsUnlock;
        // This can close the description but never open it. A redraw of the same locked food
        // leaves it as the player had it, while a different food, or one just unlocked, shows its
        // picture again.
        infoTrans.Active &= isSameFood && !food.IsUnlock;
        infoText.Text = LocalizationManager.GetString(food.Config.info);
        stars.SetValue(food.StarFill);
        scoreText.Text = PriceTag.Format(GetScore(food.ID, food.Proficiency, food.IsLimitCut));
        salePrice.Show(ItemId.Gold, GetSalePrice(food.ID, food.Proficiency, false));
        costText.Text = LocalizationManager.GetString(CostText, GetBuyPrice(food.ID, false));
        salesText.Text = LocalizationManager.GetString(SoldText, PriceTag.Format(food.SalesVolume));
    }

    Node Assemble()
    {
        var node = Kit.Card(out card, OnShowFoodDetails,
            detail: Kit.Column(
                Kit.Stars(out stars),
                Kit.Row(Kit.Text(out costText, Lettering.Fine.OneLine), Kit.Text(out salesText, Lettering.Fine.OneLine))).Gap(2).Pad(6, 0),
            Kit.Price(out salePrice, Lettering.Body).Grow(),
            Kit.Stat("icon-menu", out scoreText).Grow());

        // The picture takes whatever room the words leave.
        card.Showcase.Node.Height(90).Grow()
            .With(Kit.Inset(Kit.Text(out infoText, Lettering.Fine)).Pad(8, 0).Cover().Hidden().As(out infoTrans));
        card.Name.Node.Grow(0);
        // The price's parent is the row that UpdateData greys, so wrapping the price in another
        // node in Kit.Card would change what turns grey.
        foot = salePrice.Node.Parent!;
        return node.Height(430).With(
            Kit.Ribbon(RareText, Tone.Plum).As(out rareTrans),
            Kit.Icon("icon-trophy", 60).At(Anchor.TopRight, -16, -16).As(out limitCutTrans)).With(this);
    }

    /// <summary>
    /// An owned food is passed on as the argument that FoodDetailsPanel casts in OnShow. For a
    /// locked one each tap flips the description and shows the refusal, also the tap that closes
    /// it.
    /// </summary>
    void OnShowFoodDetails()
    {
        if (food.IsUnlock) UIManager.Instance.Show<FoodDetailsPanel>(param: food);
        else
        {
            infoTrans.Active = !infoTrans.Active;
            Toast.Refuse(LockedText);
        }
    }
}
