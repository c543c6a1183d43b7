namespace LanternLane.Management;

/// <summary>Presents the new foods of a draw one at a time; after a ten-fold draw the summary follows.</summary>
public sealed partial class RecievePanel : BaseUI
{
    const int NewTitle = 632030, RepeatTitle = 632031, RepeatText = 3483, NeedsFacilitiesText = 3482,
        KeptTillStarText = 763901;

    /// <summary>The colour of the words on a food that waits for a facility the stars have not yet brought: news of when, not a
    /// fault of the player's.</summary>
    static readonly TextStyle Waits = Lettering.Warning with { Color = Palette.Pine };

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

    /// <summary>The card's note, and whether it tells of a later star.</summary>
    static (string Text, bool Waits) TipOf(RecieveObject result)
    {
        var food = result.Food;
        if (FoodStockManager.Instance.IsUnlockFoodType(food.sub_id, food.type_id, out int[]? missing))
            return (result.IsNew ? "" : LocalizationManager.GetString(RepeatText, result.Repeat), false);

        string names = FacilityManager.Instance.GetFacilityCategoryStr(missing, ManagementText.Comma);
        // A dish is named by its own part of the menu, as snacks or seafood, which is what waits for the facility: "Dishes" for a
        // snack read as if every dish did.
        string kind = food.sub_id == (int)FoodKind.Dish ? UtilTool.GetFoodCategory(food.type_id) : UtilTool.GetBigCategory(food.sub_id);
        // Any draw may bring a food whose facility opens only at a later star, as a first one a condiment before the condiment
        // bar: the card says when it can be served, and that the recipe is kept till then.
        return OpensAt(missing) is { } star && star > LevelManager.Instance.StarLevel
            ? (LocalizationManager.GetString(KeptTillStarText, kind, names, LevelManager.StarName(star)), true)
            : (LocalizationManager.GetString(NeedsFacilitiesText, kind, names), false);
    }

    /// <summary>The star at which the last of the facilities comes on offer in the catalogue; null where none has an area there.</summary>
    static int? OpensAt(int[] facilities) => ConfigMgr.Instance.Rows<AreaConfig>()
        .Where(area => area.facilityConfig.Any(row => facilities.Contains(row.id))).Select(area => (int?)area.unlockStar).Max();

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
        (tipsText.Text, bool waits) = TipOf(result);
        tipsText.Style = waits ? Waits : Lettering.Warning;
        (rareTrans.Active, tipsText.Node.Active) = (food.rare == 1, tipsText.Text != "");
        scoreTrans.Active = newEffectTrans.Active = result.IsNew;

        iconImage.Node.Scale = new(0.2f);
        iconImage.Node.TweenScale(1, 0.5f).Ease(Ease.OutBack);
        SoundManager.Instance.PlayEffectOneShot(result.IsNew ? Sfx.Unlock : Sfx.Coin);
    }
}
