/*
 * Lists the configured invite gifts with their prices and trades score for them. Showing the panel
 * runs Refresh, which draws the saved score, asks the server for the total and draws again. A
 * click checks the score, spends it, grants the gift, shows the reward and runs Refresh once more.
 * ShowScore writes to the label that Build creates, so Build has to come first.
 */
namespace LanternLane.Home;

/// <summary>Shows the invite score that the server counts, and exchanges it for gifts.</summary>
public sealed class ShareGetGiftPanel : BaseUI
{
    const int ScoreText = 535280, NotEnoughText = 535281;

    Label txtInviteScore = null!;

    static GameData Save => GameData.Instance;

    protected override void OnShow(object? arg) => Run(Refresh());

    protected override Node Build() =>
        Kit.Window(535282, Hide,
            Kit.Text(535283, Lettering.Note),
            Kit.Row(Kit.Pill(Kit.Icon("heart", 44), Kit.Text(out txtInviteScore, Lettering.Light))),
            Kit.Well(Kit.Grid(3, SocialSettings.Current.InviteGifts.Select(Cell))));

    Node Cell(SocialSettings.InviteGift gift)
    {
        var cell = Kit.Sheet(
            Kit.Row(Item.Build(140).As(out Item item)),
            Kit.SmallPriceButton(out var price, () => OnClickExchange(gift)).Named($"Exchange{gift.Type}"));
        item.SetItem(ItemOf(gift.Type), gift.Count);
        price.Show("heart", PriceTag.Format(gift.Score));
        return cell;
    }

    /// <summary>
    /// None and a type without a case throw. Cell calls this too, so a wrongly configured gift
    /// fails when its cell is made, before a click could spend score on it.
    /// </summary>
    static int ItemOf(ShareRewardType type) => type switch
    {
        ShareRewardType.金币 => ItemId.Gold,
        ShareRewardType.钻石 => ItemId.Diamond,
        ShareRewardType.体力 => ItemId.ActionPoint,
        ShareRewardType.小鱼干 => ItemId.DriedFish,
        ShareRewardType.员工培训笔记 => ItemId.TrainingBook,
        ShareRewardType.四叶草 => ItemId.Clover,
        _ => throw new InvalidDataException("请配置奖励类型"),
    };

    IEnumerable<Wait> Refresh()
    {
        // Puts the saved score up at once, so the label has a figure while the request is pending.
        ShowScore();
        var query = Net.instance.GetScoreRequest(TokenManager.Instance.GetToken());
        yield return query;
        // Only the total is overwritten, while the label and the price check read CurInviteScore.
        // A null result matches neither branch and leaves the saved total as it was.
        if (query.result is { succeed: true } reply) Save.InviteTotaleScore = reply.score;
        else if (query.result is { } refusal) Toast.Show(refusal.error);
        ShowScore();
    }

    void ShowScore() => txtInviteScore.Text = LocalizationManager.GetString(ScoreText, Save.CurInviteScore);

    void OnClickExchange(SocialSettings.InviteGift gift)
    {
        // A score equal to the price is enough: 30 points buy a gift of 30 but not one of 31.
        if (Save.CurInviteScore < gift.Score)
        {
            Toast.ShowByLangId(NotEnoughText);
            return;
        }
        Save.UseInviteScore(gift.Score);
        Grant(gift);
        GetEverythingPanel.ShowPanel(GetEverythingItem.ItemData.Of(ItemOf(gift.Type), gift.Count));
        Run(Refresh());
    }

    /// <summary>Past the bag, which would count gold and diamonds as earned.</summary>
    static void Grant(SocialSettings.InviteGift gift)
    {
        if (gift.Type == ShareRewardType.金币) Save.AddGold(gift.Count);
        else if (gift.Type == ShareRewardType.钻石) Save.AddDiamond(gift.Count);
        else BagManager.Instance.AddItem(ItemOf(gift.Type), gift.Count, "invite");
    }
}
