namespace LanternLane.Events;

/// <summary>The puzzle tab of the firefly panel: one picture at a time, its four pieces as they are found, and a strip of all 18.
/// A complete picture is redeemed once for the dish it shows.</summary>
public sealed partial class FireflyPuzzlePanel : Component
{
    const int DishText = 730076;

    int currIndex = -1, scrollTo = -1;
    bool begun;

    /// <summary>The pictures, in table order: row g + 1 is picture g.</summary>
    public static IReadOnlyList<PuzzleConfig> Configs => ConfigMgr.Instance.Rows<PuzzleConfig>();

    static FireflyPuzzleGameData Puzzle => FireflyPuzzleGameData.Instance;

    public int CurrIndex => currIndex;

    protected override void OnAwake()
    {
        this.Listen(Msg.FireflyPuzzleSelectGroup, (int group) => SelectGroup(group, false, false));
        this.Listen(MsgType.FireflyPuzzleMarkDebris, OnMarkDebris);
    }

    protected override void OnEnable()
    {
        if (begun) return;
        begun = true;
        int first = CheckGroup();
        SelectGroup(first < 0 ? 0 : first, true, true);
    }

    // The strip knows its length only once it has been laid out, so a scroll waits for the next frame.
    protected override void OnUpdate()
    {
        if (scrollTo < 0) return;
        groupListView.MoveTo(Math.Max(0, scrollTo - 1));
        scrollTo = -1;
    }

    /// <summary>The first picture that can be redeemed; else the first with a piece; else -1.</summary>
    public static int CheckGroup()
    {
        for (int group = 0; group < FireflyPuzzleGameData.puzzle_group; group++)
            if (Puzzle.CanGetReward(group)) return group;
        for (int group = 0; group < FireflyPuzzleGameData.puzzle_group; group++)
            if (Puzzle.MarkedCount(group) > 0) return group;
        return -1;
    }

    public void SelectGroup(int groupIdx, bool forciblyRefresh, bool autoMove)
    {
        int previous = currIndex;
        currIndex = groupIdx;
        if (groupIdx == previous && !forciblyRefresh) return;

        groupListView.Show(Configs.Count, (FireflyPuzzleItem item, int index) => item.UpdateData(index, Configs[index], index == currIndex),
            keepPosition: !autoMove);
        if (autoMove) scrollTo = currIndex;

        var config = Configs[currIndex];
        wholeImage.Show(config.icon);
        wholeImage.Tint = FireflyPuzzleItem.hideColor;
        for (int piece = 0; piece < FireflyPuzzleGameData.debris_unit; piece++)
        {
            debrisImages[piece].Show(config.debris[piece]);
            debrisImages[piece].Node.Active = Puzzle.IsMarkDebris(currIndex, piece);
        }
        dishText.Text = LocalizationManager.GetString(DishText,
            LocalizationManager.GetString(GameDataHelp.Instance.GetFoodConfigById(config.award)!.name));
        rewardBtn.Active = Puzzle.CanGetReward(currIndex);
        gotMark.Active = Puzzle.IsGotReward(currIndex);
    }

    public void RefreshUI(bool forciblyRefresh) => SelectGroup(Math.Max(0, currIndex), true, false);

    public void OnPrev()
    {
        if (currIndex > 0) SelectGroup(currIndex - 1, true, true);
    }

    public void OnNext()
    {
        if (currIndex <= FireflyPuzzleGameData.puzzle_group - 2) SelectGroup(currIndex + 1, true, true);
    }

    /// <summary>Unlocks the dish of a complete picture, once.</summary>
    public void OnGetReward()
    {
        if (!Puzzle.CanGetReward(currIndex)) return;
        var dish = GameDataHelp.Instance.GetFoodConfigById(Configs[currIndex].award)!;
        FoodStockManager.Instance.Unlock(dish.id, true);
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(dish.icon, LocalizationManager.GetString(dish.name), 1));
        Puzzle.ToMarkReward(currIndex);
        SelectGroup(currIndex, true, false);
    }

    void OnMarkDebris()
    {
        int group = CheckGroup();
        if (group >= 0) SelectGroup(group, true, true);
        else SelectGroup(Math.Max(0, currIndex), true, false);
    }
}
