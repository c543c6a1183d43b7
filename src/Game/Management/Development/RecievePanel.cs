namespace LanternLane.Management;

/// <summary>Presents the new foods of a draw one at a time; after a ten-fold draw the summary follows.</summary>
public sealed partial class RecievePanel : BaseUI
{
    const int NewTitle = 632030, RepeatTitle = 632031, RepeatText = 3483, NeedsFacilitiesText = 3482;

    Args args = new([]);
    int showIdx;

    /// <param name="After">The search for the next new food starts after this index.</param>
    public sealed record Args(List<RecieveObject> Results, int After = -1);

    public void OnHidePanel()
    {
        Hide();
        if (args.Results.Count > 1) UIManager.Instance.Show<RecievePanel>(param: args with { After = showIdx });
    }

    protected override void OnShow(object? arg)
    {
        args = arg as Args ?? args;
        showIdx = args.Results.FindIndex(args.After + 1, result => result.IsNew);
        if (showIdx >= 0 || args.Results.Count == 1)
        {
            ShowResult(args.Results[Math.Max(showIdx, 0)]);
            return;
        }
        Get10xPanel.ShowPanel(args.Results);
        Hide();
    }

    static string TipOf(RecieveObject result)
    {
        var food = result.Food;
        if (FoodStockManager.Instance.IsUnlockFoodType(food.sub_id, food.type_id, out int[]? missing))
            return result.IsNew ? "" : LocalizationManager.GetString(RepeatText, result.Repeat);

        string names = FacilityManager.Instance.GetFacilityCategoryStr(missing, ManagementText.Comma);
        return LocalizationManager.GetString(NeedsFacilitiesText, UtilTool.GetBigCategory(food.sub_id), names);
    }

    void ShowResult(RecieveObject result)
    {
        var food = result.Food;
        titleText.Text = LocalizationManager.GetString(result.IsNew ? NewTitle : RepeatTitle);
        nameText.Text = LocalizationManager.GetString(food.name);
        infoText.Text = LocalizationManager.GetString(food.info);
        iconImage.Show(food.icon);
        // A food drawn again may have been raised since it was learnt: it costs and sells for what it does now, as its details say.
        var owned = FoodStockManager.Instance.GetFoodData(food.id);
        int level = owned?.Proficiency ?? 0;
        bool limitCut = owned?.IsLimitCut ?? false;
        buyTag.Show(ItemId.Gold, FoodStockManager.GetBuyPrice(food.id, limitCut));
        saleTag.Show(ItemId.Gold, FoodStockManager.GetSalePrice(food.id, level, limitCut));
        scoreText.Text = $"+{PriceTag.Format(FoodStockManager.GetScore(food.id, level, limitCut))}";
        tipsText.Text = TipOf(result);
        (rareTrans.Active, tipsText.Node.Active) = (food.rare == 1, tipsText.Text != "");
        scoreTrans.Active = newEffectTrans.Active = result.IsNew;

        iconImage.Node.Scale = new(0.2f);
        iconImage.Node.TweenScale(1, 0.5f).Ease(Ease.OutBack);
        SoundManager.Instance.PlayEffectOneShot(result.IsNew ? Sfx.Unlock : Sfx.Coin);
    }
}
