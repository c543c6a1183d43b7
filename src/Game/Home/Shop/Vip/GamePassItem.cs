/*
 * Draws a VIP stage and pays its one-time and daily rewards in a single claim. The stage's getters
 * read the saved claims and IsReached compares the current points, so OnUpdate derives what is
 * visible afresh each time and a claim needs no refresh of its own. Layout builds the nodes that
 * OnUpdate switches.
 */
namespace LanternLane.Home;

/// <summary>One VIP stage, with its rewards and their claim.</summary>
public sealed class GamePassItem(StageConfig stage) : Component
{
    const int OnceText = 650071, DailyText = 650072, MergeText = 650073, OnlineText = 650074, PointsText = 650075;

    Node lockTrans = null!, getBtn = null!, dayTimeCountdown = null!, recivedTrans = null!;
    /// <summary>
    /// Both stay null for a stage without a privilege, as Perk then builds nothing.
    /// </summary>
    Node perk = null!, perkLocked = null!;

    bool IsReached => StageVipManager.Instance.Point >= stage.Point;

    public static Node Build(StageConfig stage) => new GamePassItem(stage).Layout();

    public void OnGetReward()
    {
        // Gathered before the claims are saved below, because saving turns the same getters false
        // and would leave nothing to pay.
        RewardData[] rewards = [.. stage.CanGetOnceItem ? stage.OnceItem : [], .. stage.CanGetDailyItem ? stage.DailyItem : []];
        // An unreached stage or one with nothing left to claim ends here, so a repeated tap pays
        // nothing.
        if (!IsReached || rewards is []) return;

        if (stage.CanGetOnceItem) GameData.Instance.SetStageVipOnceReward(stage.Tag);
        if (stage.CanGetDailyItem) GameData.Instance.SetStageVipDailyReward(stage.Tag);
        foreach (var reward in rewards) GetEverythingManager.Instance.GetReward(reward.ItemId, reward.ItemNum);
        GetEverythingPanel.ShowPanel(RewardData.Cells(rewards));
    }

    /// <summary>
    /// Sets the states at once, so that the item does not first appear with every state showing.
    /// </summary>
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        lockTrans.Active = !IsReached;
        getBtn.Active = IsReached && (stage.CanGetOnceItem || stage.CanGetDailyItem);
        // Reached with nothing to claim now, but with a daily reward that comes back. A stage with
        // only a one-time reward gets the done mark instead, once it is claimed.
        dayTimeCountdown.Active = IsReached && stage.HasDailyItem && !getBtn.Active;
        recivedTrans.Active = IsReached && !getBtn.Active && !dayTimeCountdown.Active;
        // Must stay ahead of the next line, which would fail on the null perk nodes.
        if (stage.Privilege == Privilege.None) return;
        (perk.Active, perkLocked.Active) = (IsReached, !IsReached);
    }

    /// <summary>The stage's perk as a line, not a button: ticked once the stage is reached, behind a padlock until then.</summary>
    Node? Perk()
    {
        if (stage.Privilege == Privilege.None) return null;
        // Any privilege other than the first named one gets the online text, so a new Privilege
        // value needs a case here.
        int words = stage.Privilege == Privilege.仓库一键合成 ? MergeText : OnlineText;
        return Kit.Column(
            Kit.Row(Kit.Icon("sign-check", 44), Kit.Text(words, Lettering.Good.Left).Grow()).Gap(10).Named("Perk").As(out perk),
            Kit.Row(Kit.Icon("lock", 44), Kit.Text(words, Lettering.Note.Left).Grow()).Gap(10).Named("PerkLocked").As(out perkLocked))
            .Gap(0).Pad(16, 0);
    }

    /// <summary>
    /// The lock, button, countdown and done mark share one stack, as OnUpdate shows just one of
    /// them at a time.
    /// </summary>
    Node Layout() =>
        Kit.Sheet(
            Kit.Row(
                Kit.Icon(LocalizationManager.GetString(stage.Icon), 140),
                stage.HasOnceItem ? ShopOffers.Captioned(OnceText, RewardData.Cells(stage.OnceItem), 108) : null,
                stage.HasDailyItem ? ShopOffers.Captioned(DailyText, RewardData.Cells(stage.DailyItem), 108) : null,
                Kit.Space(),
                Kit.Stack(
                    Kit.Column(
                        Kit.Row(Kit.Icon("lock", 60)),
                        Kit.Text(LocalizationManager.GetString(PointsText, stage.Point), Lettering.Note)).Gap(0).As(out lockTrans),
                    Kit.SmallButton(ShopText.Claim, OnGetReward, Tone.Gold).Width(190).Named("Claim").As(out getBtn),
                    Kit.Countdown(out var time).With(new DayTimeCountdown(time)).As(out dayTimeCountdown),
                    Kit.Done(ShopText.Claimed).As(out recivedTrans)).Width(240)).Gap(24),
            Perk()).Named(stage.Tag).With(this);
}
