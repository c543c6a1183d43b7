namespace LanternLane.Progression;

/// <summary>The window of the player's level and the lucky cat: the player level, the cat's finds and diary, and the choice of cats.</summary>
public partial class LevelRewardPanel : BaseUI
{
    const int LevelText = 631102, InsideText = 631122;

    static LuckyCatManager Cat => LuckyCatManager.Instance;

    static int CatInUse =>
        FacilityManager.Instance.GetUsingFacility(RestaurantRegion.大堂, FacilityType.招财猫, "")?.ID ?? FacilityId.DefaultCat;

    public void RefreshUI()
    {
        var levels = LevelManager.Instance;
        int need = GameDataHelp.Instance.GetNeedExp(levels.PlayerLevel + 1);
        levelBar.Show(levels.PlayerExp, need == -1 ? GameDataHelp.Instance.GetNeedExp(levels.PlayerLevel) : need);
        levelText.Text = LocalizationManager.GetString(LevelText, levels.PlayerLevel);
        levelUpButton.Active = levelUpGlow.Active = levels.CanUpPlayerLevel();
        previewButton.Active = !levelUpButton.Active;
        portrait.Show(GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(CatInUse, 0)!.icon);
        changeView.AllBelow<LuckyCatChangeCell>().ForEach(cell => cell.RefreshUI());
        RefreshCatReward();
        UpdateRecordList();
    }

    /// <summary>Collects the finds. With the board full it says so in the window, under the finds, until the next collect or
    /// opening: with many finds and lines the window stands as tall as a page, so a message over it would lie over its words.</summary>
    public void OnReward()
    {
        Cat.GetReward(out bool isFull);
        SoundManager.Instance.PlayEffectOneShot(isFull ? Sfx.Refusal : Sfx.GetMoney);
        if (!isFull) RefreshUI();
        full.Active = isFull;
        if (!isFull) return;
        full.Punch(0.06f, 0.3f);
        // The line takes its room from the diary, which keeps its newest line in view.
        Box.LayoutAll();
        recordScroll.ScrollTo(float.MaxValue);
    }

    public void OnShowLevelReward()
    {
        if (GetPanel.NextGift() is not { Count: > 0 } gift) return;
        UIManager.Instance.Show<GetPanel>(param: gift);
        Analytics.game_cat(1, 0);
    }

    public void ShowChangeView() => ShowCats(true);

    public void OnSwitchCat() => LuckyCatChangeCell.Apply(CatInUse == FacilityId.DefaultCat ? FacilityId.DragonCat : FacilityId.DefaultCat);

    protected override void OnAwake()
    {
        this.Listen([MsgType.PlayerLevelChange, MsgType.PlayerExpChange], RefreshUI);
        this.Listen(MsgType.FacilityChange, OnFacilityChange);
    }

    protected override void OnShow(object? arg)
    {
        Msg.Send(MsgType.HideHiddenPanel);
        // Its height is settled as it opens, and kept while it stays open, as lines are written into the diary: as tall as its rows
        // and the diary's lines need, as a letter's window is, up to the height at which the diary scrolls.
        var frame = window.Children[0].Box;
        frame.Height = null;
        ShowCats(arg is true);
        RefreshUI();
        if (Cat.Records.Count == 0) return;
        frame.Height = null;
        frame.LayoutNow();
        frame.Height = MathF.Min(frame.Rect.Height, WindowHeight);
    }

    /// <summary>Whether a chest among the finds has its line of what it opens into.</summary>
    bool hasInsides;

    void ShowCats(bool shown)
    {
        (changeView.Active, diaryView.Active) = (shown, !shown);
        // What a chest among the finds opens into folds away while the cats are chosen: at the window's full height its line left
        // the cats' cards 30 px short, their names squeezed onto their pictures.
        insides.Active = hasInsides && !shown;
        // The height kept since it opened may be short of the cats' cards, as after a diary of a line or two: the window grows down,
        // its top in place, to hold them whole, rather than squeeze their names and pictures into one another.
        var frame = window.Children[0].Box;
        if (frame.Height is not { } held || held >= WindowHeight) return;
        frame.Height = null;
        frame.LayoutNow();
        frame.Height = MathF.Min(MathF.Max(held, frame.Rect.Height), WindowHeight);
        frame.LayoutNow();
    }

    void RefreshCatReward()
    {
        full.Active = false;
        rewardBtn.Active = finds.Node.Active = Cat.HasReward;
        noFinds.Active = !Cat.HasReward;
        var pending = Cat.RewardItems.Where(entry => entry.num > 0).ToList();
        finds.Show(pending, (Item cell, LuckyCatRewardItem entry) => cell.SetItem(entry.type switch
        {
            LuckyCatRewardItem.Gold => ItemId.Gold,
            LuckyCatRewardItem.Diamonds => ItemId.Diamond,
            _ => entry.itemId,
        }, entry.num));
        // A find that opens into pieces, as the treasure chest, shows what it may give, one piece of each draw.
        var boxes = pending.Where(entry => entry.type == LuckyCatRewardItem.Item)
            .Select(entry => GameDataHelp.Instance.GetFusionItemConfigById(entry.itemId)!)
            .Where(item => item.outputConfig is [{ type: (int)FusionItemType.一次性 }, ..]).ToList();
        hasInsides = boxes.Count > 0;
        insides.Active = hasInsides && !changeView.Active;
        UtilTool.FillClones(InsideLine, insides, boxes, (Label caption, ItemConfig box) =>
        {
            var pieces = box.outputConfig[0];
            caption.Text = LocalizationManager.GetString(InsideText, LocalizationManager.GetString(box.name), pieces.number);
            Item.Fill(caption.Node.Parent!.Children[1], [.. pieces.outputId.Select(id => GetEverythingItem.ItemData.Of(id, 1))], 88);
        });
    }

    void UpdateRecordList()
    {
        UtilTool.FillClones(LuckyCatRecordCell.Build, records, [.. Cat.Records],
            (LuckyCatRecordCell cell, LuckyCatRecord record) => cell.SetRecordData(record));
        (recordScroll.Node.Active, noRecords.Active) = (Cat.Records.Count > 0, Cat.Records.Count == 0);
        // Opened with an empty diary, the window stood as tall as it needed: the first lines written while it is open keep that
        // height, and scroll in it.
        var frame = window.Children[0].Box;
        if (Cat.Records.Count > 0 && frame.Height is null && frame.Rect.Height > 0) frame.Height = frame.Rect.Height;
        // The height kept may be short of a line written meanwhile, as one on two lines in a well that held the blank line: the
        // window grows down, its top in place, till the well holds the newest line whole, rather than show it cut at its top.
        if (frame.Height is { } held && Cat.Records.Count > 0 && held < WindowHeight)
        {
            frame.LayoutNow();
            // Scrolled to its end, the well shows the diary's foot up to the height inside its padding: from there to the newest
            // line's top.
            var (line, lines) = (records.Children[Cat.Records.Count - 1].Box.ScreenRect, recordScroll.Content.Box.ScreenRect);
            float shortBy = line.Top - lines.Y - recordScroll.ViewLength;
            if (shortBy > 0)
            {
                frame.Height = MathF.Min(MathF.Ceiling(held + shortBy), WindowHeight);
                frame.LayoutNow();
            }
        }
        // The newest line is the last: the diary opens at it.
        recordScroll.ScrollTo(float.MaxValue);
    }

    void OnFacilityChange()
    {
        RefreshUI();
        if (FacilityManager.Instance.IsXWCat("") == this is LevelRewardXWPanel) return;
        Hide();
        Cat.ShowCat(changeView.Active);
    }
}

/// <summary>The same window while the xuanwu cat stands in the hall.</summary>
public sealed class LevelRewardXWPanel : LevelRewardPanel
{
    protected override int Title => 763431;
}
