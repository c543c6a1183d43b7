/*
 * Shows one region's plays and starts a journey there. UpdateUI reads the time of the last play
 * and works out when the next is due; RefreshUI runs each frame and shows either the free button,
 * the paid button or the countdown with its price. OnFree and OnPlay check the limits again and
 * end in OnGoToCountry, which records the play and opens the board.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// A region's card on the home panel. A day gives three free plays; up to twenty more follow, each half an hour after the last
/// play, or sooner for a diamond per whole minute still to wait.
/// </summary>
public sealed class MonopolyHomeCountryItem(MonopolyMapConfig mapConfig, Node freePlayBtn, Node diamondPlayBtn, Node cdNode, Label cdText,
    Label costText, Label playsText) : Component
{
    /// <summary>
    /// The day's plays share one counter: counts 0 to 2 are free, 3 to 22 are the later plays, and
    /// 23 ends the day. MonopolyManager's red dot uses the free limit too.
    /// </summary>
    public const int freePlayLimit = 3, diamondPlayLimit = 20;
    public const float cdTime = 1800;

    /// <summary>
    /// Worked out only in UpdateUI, so that must run again after the saved play time changes;
    /// RefreshUI merely compares it with the clock.
    /// </summary>
    DateTime nextPlayDt;

    public MonopolyMapConfig MapConfig => mapConfig;
    /// <summary>
    /// Diamonds to skip the wait. It is renewed only while the countdown shows and keeps its last
    /// value otherwise.
    /// </summary>
    public int CurrentCost { get; private set; }
    public bool FreeShown => freePlayBtn.Active;
    public bool PaidShown => diamondPlayBtn.Active;
    public bool CooldownShown => cdNode.Active;

    static GameData Save => GameData.Instance;

    public static Node Build(MonopolyMapConfig mapConfig)
    {
        MonopolyHomeCountryItem? self = null;
        var look = MonopolyBoards.Current.MiniMapAt(mapConfig.miniMap);
        var node = Kit.Surface("kit-sheet",
            Kit.Stack(
                Kit.Picture(look?.Art ?? "monopoly-walker-face").Size(960, 300),
                Kit.Pill(Kit.Text(look?.Title ?? 0, Lettering.Light.OneLine)).At(Anchor.TopLeft, 20, -20)).Size(960, 300),
            Kit.Row(
                Kit.Text(out var plays, Lettering.Body.Left).Grow(),
                Kit.Button(MonopolyText.FreePlay, () => self?.OnFree()).Named("Free").As(out Node free),
                Kit.Button(() => self?.OnPlay(), Tone.Gold,
                    Kit.Row(Kit.Text(MonopolyText.PaidPlay, Lettering.Banner.OneLine))).Named("Play").As(out Node paid),
                Kit.Row(
                    Kit.Column(Kit.Text(MonopolyText.Cooldown, Lettering.Fine.OneLine), Kit.Text(out var countdown, Lettering.Body.OneLine)),
                    Kit.SmallButton(() => self?.OnPlay(), Tone.Gold,
                        Kit.Row(Kit.Icon(ItemIcon(ItemId.Diamond), 44), Kit.Text(out var cost, Lettering.Banner.OneLine)))
                        .Named("Hurry")).Gap(16).As(out Node cd)).Gap(20).Height(120).Pad(24, 0))
            .Pad(24).Gap(12).Named(mapConfig.region);
        return node.With(self = new MonopolyHomeCountryItem(mapConfig, free, paid, cd, countdown, cost, plays));
    }

    static string ItemIcon(int id) => ConfigMgr.Instance.GetConfig<ItemConfig>(id)?.res ?? "";

    protected override void OnUpdate() => RefreshUI();

    public void UpdateUI()
    {
        nextPlayDt = Save.GetMonopolyGameTs(mapConfig.id).AddSeconds(cdTime);
        RefreshUI();
    }

    public void RefreshUI()
    {
        int n = Save.GetMonopolyGameCount(mapConfig.id);
        var now = GameTime.Now;
        freePlayBtn.Active = freePlayLimit - n > 0;
        // At 23 plays, 3 + 20 - 23 = 0, so nothing is left.
        bool exhausted = freePlayLimit + diamondPlayLimit - n < 1;
        diamondPlayBtn.Active = !freePlayBtn.Active && !exhausted && nextPlayDt < now;
        cdNode.Active = !freePlayBtn.Active && !diamondPlayBtn.Active;
        // With the day used up there is nothing to wait for, so the play button replaces the
        // countdown; tapping it gives OnPlay's refusal.
        if (cdNode.Active && exhausted)
        {
            diamondPlayBtn.Active = true;
            cdNode.Active = false;
        }
        else if (cdNode.Active)
        {
            int left = Math.Max(0, (int)(nextPlayDt - now).TotalSeconds);
            cdText.Text = TimeTool.FormatTimeStr(left);
            // Whole minutes, rounded down: 1799 seconds cost 29, 60 cost 1, and 59 cost 0, which
            // OnPlay lets through without payment.
            CurrentCost = Math.Max(0, left / 60);
            costText.Text = $"-{PriceTag.Format(CurrentCost)}";
        }
        playsText.Text = LocalizationManager.GetString(MonopolyText.PlaysLeft, Math.Max(0, freePlayLimit + diamondPlayLimit - n));
    }

    public void OnFree()
    {
        if (Save.GetMonopolyGameCount(mapConfig.id) < freePlayLimit) OnGoToCountry();
        else Toast.Refuse(MonopolyText.PlaysOverText);
    }

    public void OnPlay()
    {
        if (Save.GetMonopolyGameCount(mapConfig.id) >= freePlayLimit + diamondPlayLimit)
        {
            Toast.Refuse(MonopolyText.PlaysOverText);
            return;
        }
        // Brings the price up to date before it is compared and offered.
        RefreshUI();
        if (nextPlayDt <= GameTime.Now || CurrentCost < 1)
        {
            OnGoToCountry();
            return;
        }
        // Fixed here because CurrentCost keeps falling each frame while the question is open; the
        // player pays the price that was shown.
        int cost = CurrentCost;
        ConfirmPanel.ShowPanel(LocalizationManager.GetString(MonopolyText.HurryTitle),
            LocalizationManager.GetString(MonopolyText.HurryText, cost), () =>
            {
                // Checked on confirming, not when the question opens, so the balance is the one at
                // the moment of paying.
                if (Save.GetDiamond() < cost)
                {
                    Toast.Refuse(MonopolyText.NoDiamondsText);
                    return;
                }
                Save.AddDiamond(-cost, source: "Monopoly_Advance");
                Analytics.tastejourney("TasteJourney_Map_diam", "map", mapConfig.region);
                OnGoToCountry();
            });
    }

    public void OnGoToCountry()
    {
        // The home panel may not be open, in which case there is nothing to close.
        UIManager.Instance.FindUI<MonopolyHomePanel>()?.OnClosePanel();
        // The play is counted and its time saved before the board opens, so a journey left early
        // still uses one up. Free plays set the time too, so the first wait runs from the third
        // free play.
        Save.AddMonopolyGameCount(mapConfig.id, 1);
        Save.SetMonopolyGameTs(mapConfig.id);
        MonopolyManager.ShowGamePanel(mapConfig);
        Analytics.tastejourney("TasteJourney_Map", "map", mapConfig.region);
    }
}
