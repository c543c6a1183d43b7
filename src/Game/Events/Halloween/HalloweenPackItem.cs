/*
 * Shows one gift pack and runs its cool-down. Layout sets the keys, OnEnable reads the reopening
 * time from the save, and OnUpdate counts down to it. Opening goes through ADTipPanel, whose
 * callback OnWatched draws the prize, stores the new time and redraws, which shuts the pack again.
 */
namespace LanternLane.Events;

/// <summary>A Halloween gift pack: opened for an ad or diamonds, then shut for its cool-down, which the save keeps.</summary>
public sealed class HalloweenPackItem : Component
{
    const int OpenText = 720046;

    HalloweenPack pack = null!;
    Label cdText = null!;
    Node adBtn = null!, text = null!;
    DateTime time;
    /// <summary>
    /// Set while a countdown is being shown, so that RefreshTime redraws once when it ends and not
    /// every frame.
    /// </summary>
    bool refreshFlag;

    public string adKey { get; private set; } = "";
    /// <summary>
    /// Names both the red dot and the saved reopening time, so changing its form would lose running
    /// cool-downs.
    /// </summary>
    public string key { get; private set; } = "";

    public static Node Build(HalloweenPack pack) => new HalloweenPackItem().Layout(pack);

    public void RefreshUI()
    {
        bool available = time <= GameTime.Now;
        adBtn.Get<Button>()!.Interactable = available;
        text.Active = available;
        cdText.Node.Active = !available;
        GameData.Instance.SetRedPointNum(key, available ? 1 : 0);
        refreshFlag = false;
    }

    protected override void OnEnable()
    {
        time = GameData.Instance.GetHalloweenGiftTs(key);
        RefreshUI();
    }

    protected override void OnUpdate() => RefreshTime();

    void RefreshTime()
    {
        // Rounding down gives 0 during the last part second and -1 just after it, so the redraw
        // comes only once the time has passed.
        int seconds = (int)Math.Floor((time - GameTime.Now).TotalSeconds);
        if (seconds >= 0)
        {
            cdText.Text = TimeTool.FormatTimeStr(seconds);
            refreshFlag = true;
        }
        else if (refreshFlag) RefreshUI();
    }

    void OnADBtnClick()
    {
        if (time > GameTime.Now) return;
        ADTipPanel.Show(new(OnWatched, adKey, ADTipPanel.ShowStyle.ad_diamond));
    }

    void OnWatched(ADTipPanel.RewardResult result)
    {
        GiftPoolManager.Instance.InitConfigsByID(pack.DropId);
        GiftPoolManager.Instance.GetMultipleDraws(1, true);
        // Countdown is added to a timestamp, so it must be in the same unit; the time is then read
        // back from the save as a DateTime.
        GameData.Instance.SetHalloweenGiftTs(key, GameTime.DateTimeToTimeStamp(GameTime.Now) + pack.Countdown);
        time = GameData.Instance.GetHalloweenGiftTs(key);
        RefreshUI();
    }

    void OnItemBtnClick()
    {
        GiftPoolManager.Instance.InitConfigsByID(pack.DropId);
        UIManager.Instance.Show<DroppingDisplayPanel>(
            param: new DroppingDisplayPanel.Args(DroppingDisplayPanel.Random, [], GiftPoolManager.Instance.GetAllDroppingDatas()));
    }

    Node Layout(HalloweenPack pack)
    {
        this.pack = pack;
        // The keys must be set before RedDot(key) is called and before OnEnable reads the save.
        adKey = $"video_halloween_adGet{pack.PackId}";
        key = $"Home/Menu/Halloween/Pack{pack.PackId}";
        var node = Kit.Tile(
                Kit.Icon("halloween-pack", 150).OnTap(OnItemBtnClick).Named("Prizes"),
                Kit.Text(pack.Name, Lettering.Small.OneLine),
                Kit.Row(
                    Kit.SmallButton(OnADBtnClick, Tone.Plum, Kit.Text(OpenText, Lettering.Outlined.OneLine).As(out text),
                        Kit.Text(out cdText, Lettering.Outlined.OneLine)).Named("Open").As(out adBtn).RedDot(key)))
            .Named($"Pack{pack.PackId}");
        return node.With(this);
    }
}
