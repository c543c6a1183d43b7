/*
 * Runs the wall on which the player hangs medals, and the claim of the period's own medal. OnShow
 * picks the view from the period it is given, and the first OnUpdate after layout hangs the saved
 * medals. Hanging and clearing change the items and removeMedals lists, and nothing reaches the
 * saved data until OnSaveAllMedalBtnClick writes both. OnHide returns the medal nodes to a pool
 * for the next showing.
 */
namespace LanternLane.Pass;

/// <summary>The wall of medals: this period's medal to win and hang, the earlier ones, and their places, saved together.</summary>
public sealed partial class PassMedalWallPanel : BaseUI
{
    const int ModelText = 8650, ProgressText = 7956, ClaimText = 8074;
    public static readonly Vector2 WallSize = new(940, 720);

    /// <summary>
    /// A medal node is in one list or the other: items holds those hanging now, pool the hidden
    /// ones that stay children of the wall for reuse.
    /// </summary>
    readonly List<PassMedalShowItem> items = [], pool = [];
    /// <summary>
    /// Ids cleared since the panel opened and not hung again. Saving deletes their records; hanging
    /// a medal again takes its id out.
    /// </summary>
    readonly List<int> removeMedals = [];
    GatePassMedalConfig[] configs = [];
    GatePassMedalConfig? config;
    /// <summary>
    /// InitPresenTrans reads level and maxLevel once, and RefreshSlider and RefreshBtn work from
    /// those copies. period is 0 when the panel opens without one, and medalID is 0 when the period
    /// has no medal.
    /// </summary>
    int period, medalID, maxLevel, level;
    bool isOpen, pendingPlacement;

    protected internal override bool PopsIn => false;

    public IReadOnlyList<PassMedalShowItem> Items => items;
    public IReadOnlyList<int> RemoveMedals => removeMedals;

    static GatePassManager Pass => GatePassManager.Instance;

    // Seasons repeat, and with them their medals: the grid lists each medal once.
    protected override void OnCreate(object? arg) => configs = [.. ConfigMgr.Instance.Rows<GatePassMedalConfig>().DistinctBy(row => row.itemID)];

    /// <summary>
    /// A period of 3 opens its medal with the button to the earlier ones; period 1 hides that
    /// button; no period, or 0, opens the grid alone.
    /// </summary>
    protected override void OnShow(object? arg)
    {
        period = arg is int given ? given : 0;
        isOpen = period != 0;
        beforeTrans.Active = !isOpen;
        presentTrans.Active = isOpen;
        beforeBtn.Active = period != 1;
        pendingPlacement = true;
        if (isOpen) InitPresenTrans();
        else InitBeforeTrans();
    }

    // The wall's place on the screen is known only once it is laid out, and saved medals keep their place on the screen.
    protected override void OnUpdate()
    {
        // Runs once per showing: the flag is cleared before hanging, so later frames return here
        // and don't hang the records again.
        if (!pendingPlacement || wall.Box.Size.X <= 0) return;
        pendingPlacement = false;
        foreach (var record in GatePassManager.GetMedalDatas())
            if (record.medalID != 0) ShowMedal(record);
        // The first fill came before the saved medals hung, so the visible view is refreshed now
        // that IsHung can find them.
        if (beforeTrans.Active) InitBeforeTrans();
        else RefreshBtn();
    }

    void InitPresenTrans()
    {
        presentTrans.Active = true;
        beforeTrans.Active = false;
        maxLevel = Pass.MaxConfig.level;
        level = Pass.Level;
        config = GatePassManager.MedalOf(period);
        medalID = config?.itemID ?? 0;
        var item = GameDataHelp.Instance.GetFusionItemConfigById(medalID);
        model.Show(config?.path ?? "", item?.quality ?? 5, locked: !GatePassManager.IsContainsMedal(medalID));
        medalName.Text = LocalizationManager.GetString(item?.name ?? 0);
        RefreshSlider();
        RefreshBtn();
    }

    /// <summary>
    /// Progress shows while the goal is ahead: level 12 of 30 reads "12 / 30", and at 30 both bar
    /// and note disappear. Math.Max keeps the bar's range at 1 or more.
    /// </summary>
    void RefreshSlider()
    {
        bool below = level < maxLevel;
        slider.Node.Active = info.Node.Active = below;
        info.Text = LocalizationManager.GetString(ProgressText, maxLevel);
        slider.Show(level, Math.Max(1, maxLevel));
        slider.Label.Text = $"{level} / {maxLevel}";
    }

    bool IsHung(int id) => items.Exists(item => item.CofigID == id);

    /// <summary>
    /// Not owned at the top level offers the claim, owned but not hung offers hanging, and hung
    /// shows the done mark. Not owned below the top level shows none of the three. Without a period
    /// there is no such row to refresh.
    /// </summary>
    void RefreshBtn()
    {
        if (!isOpen) return;
        bool owned = GatePassManager.IsContainsMedal(medalID), hung = IsHung(medalID);
        getBtn.Active = !owned && level >= maxLevel;
        showBtn.Active = owned && !hung;
        showedBtn.Active = hung;
    }

    void InitBeforeTrans()
    {
        presentTrans.Active = false;
        beforeTrans.Active = true;
        // Passes ShowMedal to the cells as their action, and keeps the scroll position because
        // this also runs after a medal is cleared from the wall.
        grid.Show<PassMedalItem>(configs.Length, (cell, i) => cell.SetItem(configs[i], IsHung(configs[i].itemID), ShowMedal), keepPosition: true);
    }

    public void OnBeforeBntnClick() => InitBeforeTrans();

    public void OnPresentBtnClick()
    {
        if (isOpen) InitPresenTrans();
    }

    public void OnMedalBtnClick() => Toast.ShowByLangId(ModelText);

    /// <summary>
    /// Adds one medal to the bag, then swaps claim for hang directly and draws the model again
    /// without the locked look.
    /// </summary>
    public void OnGetBtnClick()
    {
        BagManager.Instance.AddItems([medalID, 1], "ReceiveAMedal");
        Toast.ShowByLangId(ClaimText);
        getBtn.Active = false;
        showBtn.Active = true;
        GameData.Instance.SetRedPointNum(GatePassManager.MedalDot, 1);
        model.Show(config?.path ?? "", 5);
    }

    public void OnShowBtnClick()
    {
        if (config is not null) ShowMedal(config);
    }

    /// <summary>
    /// Takes the last pooled node, which avoids shifting the list, or builds one and adds it to the
    /// wall. The node joins items before its medal is set, so callers must call SetItem at once for
    /// IsHung to be right.
    /// </summary>
    PassMedalShowItem Spawn()
    {
        PassMedalShowItem item;
        if (pool.Count > 0)
        {
            item = pool[^1];
            pool.RemoveAt(pool.Count - 1);
        }
        else
        {
            item = PassMedalShowItem.Build(WallSize, OnMedalClearBtnClick).Get<PassMedalShowItem>()!;
            wall.AddChild(item.Node);
        }
        item.Node.Active = true;
        items.Add(item);
        return item;
    }

    /// <summary>
    /// Hangs a medal the player picked. A medal can hang once, so a second call with the same id
    /// does nothing.
    /// </summary>
    public void ShowMedal(GatePassMedalConfig row)
    {
        if (IsHung(row.itemID)) return;
        Spawn().SetItem(row);
        removeMedals.Remove(row.itemID);
        RefreshBtn();
    }

    /// <summary>
    /// Hangs a medal from its saved record. The buttons are left alone here because OnUpdate
    /// refreshes the view after the whole loop.
    /// </summary>
    public void ShowMedal(GatePass.MedalData data)
    {
        if (IsHung(data.medalID)) return;
        Spawn().SetItem(data);
        removeMedals.Remove(data.medalID);
    }

    /// <summary>
    /// The id is still readable after Recycle, which hides the node without resetting it. The grid
    /// is refilled if visible, so that the cleared medal's cell shows it as no longer hung.
    /// </summary>
    public void OnMedalClearBtnClick(PassMedalShowItem item)
    {
        Recycle(item);
        items.Remove(item);
        removeMedals.Add(item.CofigID);
        RefreshBtn();
        if (beforeTrans.Active) InitBeforeTrans();
    }

    /// <summary>
    /// Leaves items untouched: OnHide calls this inside a foreach over that list, where a removal
    /// would throw. Callers take the item out themselves.
    /// </summary>
    void Recycle(PassMedalShowItem item)
    {
        item.Node.Active = false;
        pool.Add(item);
    }

    /// <summary>
    /// Writing comes before Hide because OnHide empties both lists. The dot is then set from the
    /// manager's own answer.
    /// </summary>
    public void OnSaveAllMedalBtnClick()
    {
        foreach (var item in items) GatePassManager.SaveMedalData(item.CofigID, item.WorldPlace, item.Turn, item.Size);
        foreach (int id in removeMedals) GatePassManager.RemoveMedalData(id);
        GameData.Instance.SetRedPointNum(GatePassManager.MedalDot, Pass.CanShow() ? 1 : 0);
        Hide();
    }

    /// <summary>
    /// Leaves without writing to the saved medals; what was hung or cleared since opening is
    /// dropped in OnHide.
    /// </summary>
    public void OnExitBtnClick() => Hide();

    protected override void OnHide()
    {
        foreach (var item in items) Recycle(item);
        items.Clear();
        removeMedals.Clear();
    }
}
