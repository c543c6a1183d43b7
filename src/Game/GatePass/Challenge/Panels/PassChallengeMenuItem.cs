/*
 * Builds one dish row of the challenge menu and keeps it current. Build lays out the nodes and
 * fixes whether the row picks or restocks; UpdateData then hands it a dish and a theme, and
 * RefreshUI repaints everything from them. While the row is enabled, a timer runs
 * RefreshCountdownText, which counts down to the time RefreshUI last read. When that time passes,
 * the row refreshes the cooldowns and sends GatePassMenuRefresh, on which PassChallengeMenu
 * refreshes its list.
 */
namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

/// <summary>One recipe of the challenge menu: its stars and marks, and whether it is free to serve or sold out for a while.</summary>
public sealed class PassChallengeMenuItem : Component
{
    const int LockedText = 3514;

    Image iconImage = null!;
    Label nameText = null!, countdownText = null!;
    StarLevelSlider starLvSlider = null!;
    Node limitCutTrans = null!, rareTrans = null!, toggle = null!, tick = null!, unableBtn = null!, restockBtn = null!;
    Dish foodData = null!;
    /// <summary>
    /// nextTime is in seconds on the same clock as Now; 0 means there is nothing to count down.
    /// </summary>
    int timer, nextTime;
    /// <summary>
    /// init is true once a running countdown has been shown, and lets its end be handled a single
    /// time.
    /// </summary>
    bool init, picking;
    PassTheme theme = PassTheme.T1;

    static GatePassManager Pass => GatePassManager.Instance;
    /// <summary>
    /// The division comes before the cast, so only the count of seconds has to fit an int.
    /// </summary>
    static int Now => (int)(GameTime.GetCurrentTime() / 1000);

    public Dish Food => foodData;
    public bool Picked => tick.Active;
    public bool SoldOut => unableBtn.Active;

    /// <summary>
    /// The row's mode lasts as long as the row. A tap on the whole row checks that the toggle is
    /// active, so a sold-out dish can't be picked that way.
    /// </summary>
    public static Node Build(bool picking)
    {
        var c = new PassChallengeMenuItem { picking = picking };
        var node = Kit.Sheet(
            Kit.Row(
                Kit.Stack(Kit.Icon(out c.iconImage, 96), Kit.Icon("icon-trophy", 40).At(Anchor.TopRight).As(out c.limitCutTrans)).Size(104)
                    .OnTap(() => c.OnShowFoodDetails()).Named("Details"),
                Kit.Column(
                    Kit.Row(Kit.Text(out c.nameText, Lettering.Body.OneLine), Kit.Badge(620404).As(out c.rareTrans)).Gap(10),
                    Kit.Stars(out c.starLvSlider, size: 28)).Gap(4).Grow(),
                Kit.Column(
                    Kit.Text(ChallengeText.SoldOut, Lettering.Warning.OneLine),
                    Kit.Text(out c.countdownText, Lettering.Fine.OneLine)).Cross(Align.Center).As(out c.unableBtn),
                Kit.SmallButton(ChallengeText.Restock, () => c.OnReplenishBtnClick(), Tone.Gold).Named("Restock").As(out c.restockBtn),
                Kit.Stack(Kit.Icon("challenge-want", 64), Kit.Icon("challenge-tick", 64).As(out c.tick)).Size(72)
                    .OnTap(() => c.OnToggleClick()).Named("Pick").As(out c.toggle)).Gap(14))
            .Height(136);
        // While picking, a tap anywhere on the row picks or drops the dish; its picture still opens the recipe.
        if (picking) node.OnTap(() => { if (c.toggle.Active) c.OnToggleClick(); }).Named("Row");
        return node.With(c);
    }

    protected override void OnEnable() => timer = Timer.Instance.AddTimer(1, 0, RefreshCountdownText);

    protected override void OnDisable() => Timer.Instance.RemoveTimer(timer);

    public void UpdateData(Dish dish, PassTheme look)
    {
        (foodData, theme) = (dish, look);
        Node.Name = $"Food{dish.ID}";
        RefreshUI();
    }

    public void RefreshUI()
    {
        // The row may be refreshed before UpdateData has given it a dish.
        if (foodData is null) return;
        nameText.Text = LocalizationManager.GetString(foodData.Config.name);
        iconImage.Show(MooncakeIcon.Of(foodData.Config));
        limitCutTrans.Active = foodData.IsLimitCut;
        rareTrans.Active = foodData.Config.rare == 1;
        // Proficiency counts from 0, so 0 fills one fifth of the stars (0.2) and 4 fills them all
        // (1.0).
        starLvSlider.SetValue((foodData.Proficiency + 1) / 5f);
        // Also writes nextTime, so it must run before RefreshCountdownText below.
        bool soldOut = GatePassManager.IsSellOut(foodData.ID, out nextTime);
        toggle.Active = picking && !soldOut;
        tick.Active = Pass.IsCurrentFoodContains(foodData);
        unableBtn.Active = soldOut;
        // Without a price row the dish cannot be restocked, so no button is offered.
        restockBtn.Active = !picking && soldOut && ConfigMgr.Instance.GetConfig<GatePassChallengeFoodConfig>(foodData.ID) is not null;
        RefreshCountdownText();
    }

    /// <summary>
    /// With nextTime at 1000, the text still shows at second 1000 with 0 left; at 1001 the
    /// difference is -1, the text hides and the refresh runs.
    /// </summary>
    void RefreshCountdownText()
    {
        if (nextTime == 0) return;
        int seconds = nextTime - Now;
        countdownText.Node.Active = seconds >= 0;
        if (seconds >= 0)
        {
            countdownText.Text = TimeTool.FormatTimeStr(seconds);
            init = true;
        }
        else if (init)
        {
            // Cleared before the message goes out, so a repaint it causes can't enter this branch
            // again for the same expired time.
            init = false;
            GatePassManager.RefreshFoodCD(true);
            Msg.Send(MsgType.GatePassMenuRefresh);
        }
    }

    public void OnShowFoodDetails()
    {
        if (!foodData.IsUnlock) Toast.Refuse(LockedText);
        else UIManager.Instance.Show<FoodDetailsPanel>(param: foodData);
    }

    /// <summary>
    /// Changes only the manager's selection; the tick follows when RefreshUI next reads it back.
    /// </summary>
    public void OnToggleClick()
    {
        if (Pass.IsCurrentFoodContains(foodData)) Pass.RemoveCurrentFood(foodData);
        else Pass.AddCurrentFood(foodData);
    }

    public void OnReplenishBtnClick() => theme.Show<PassChallengeRestockPanel, PassChallengeRestockT2Panel>(foodData);
}
