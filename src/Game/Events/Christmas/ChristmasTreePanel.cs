namespace LanternLane.Events;

/// <summary>
/// Where the player decorates the restaurant's tree: a tree kind, a ribbon and a top star, one of each at a time, and as many pendants
/// and ornaments as they like, dragged into place. Each decoration is bought once with Christmas coins. Saving puts the tree up in the
/// restaurant and draws its picture anew. Every opening starts from an empty tree.
/// </summary>
public sealed partial class ChristmasTreePanel : BaseUI
{
    /// <summary>The kinds of decoration, as the table's <c>sort</c> has them.</summary>
    public enum KitType { 树种 = 1, 顶星 = 2, 彩带 = 3, 挂件 = 4, 摆件 = 5 }

    const string Png = ".png";

    public int treeId = 4260110;

    readonly List<ChristmasTreeConfig> listDatas = [];
    readonly List<ChristmasTreeItem> items = [];
    readonly UObjectPool<ChristmasTreeItem> itemPool = new();
    bool isDraging;
    ChristmasTreeItem? dragObj;
    Vector2 dragOffset;
    ChristmasTreeConfig? treeConfig, ribbonsConfig;
    Action? onDone;

    static GameData Save => GameData.Instance;

    static ChristmasRender Render => ChristmasManager.Instance.Render;

    public IReadOnlyList<ChristmasTreeItem> Items => items;
    public ChristmasTreeItem TreeItem => treeItem;
    public ChristmasTreeItem TopStarItem => topStarItem;
    public bool IsConfirmShown => confirmPanel.Active;

    protected override void OnAwake()
    {
        itemPool.CreatePool(() => ChristmasTreeItem.Build("Decoration", itemTemplate.originalPosition).Node, 0, itemsRoot);
        itemPool.Spawned = item =>
        {
            item.Node.SetParent(itemsRoot);
            item.Node.Active = true;
            item.Init();
        };
        itemPool.Recycled = static item => item.Node.Active = false;
        treeItem.Init();
        topStarItem.Init();
        this.Listen(MsgType.ScoreXmas23Change, OnScoreChange);
    }

    protected override void OnShow(object? arg)
    {
        Render.ActiveCamera(true);
        HideConfirmPanel();
        OnTagSelected();
        OnClear();
    }

    protected override void OnHide() => Render.ActiveCamera(false);

    void OnScoreChange()
    {
        UpdateList();
        RefreshUI();
    }

    public KitType SelectedKind => int.TryParse(tabController.SelectedItemTag, out int sort) ? (KitType)sort : KitType.树种;

    public void OnTagSelected()
    {
        listDatas.Clear();
        foreach (var row in GameDataHelp.Instance.GetAllChristmasTreeConfig())
            if (row.sort == (int)SelectedKind) listDatas.Add(row);
        listView.Show(listDatas, (ChristmasTreeCell cell, ChristmasTreeConfig row) => cell.UpdateData(row, UnlockItem, ApplyToTree));
        RefreshUI();
    }

    public void UpdateList() => listView.Refresh();

    public void RefreshUI() => scoreText.Text = PriceTag.Format(Save.GetScoreXmas23());

    public void UnlockItem(ChristmasTreeConfig dataConfig) => ShowConfirmPanel(dataConfig, () =>
    {
        if (Save.IsUnlockTreeItemXmas23(dataConfig.id)) return;
        if (Save.GetScoreXmas23() < dataConfig.cost)
        {
            Toast.Refuse(ChristmasText.CoinsShort);
            return;
        }
        Save.UnlockTreeItemXmas23(dataConfig.id);
        Save.AddScoreXmas23(-dataConfig.cost);
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(dataConfig.icon, LocalizationManager.GetString(dataConfig.name), 1));
    });

    public void ShowConfirmPanel(ChristmasTreeConfig dataConfig, Action onDone)
    {
        confirmPanel.Active = true;
        confirmDescText.Text = LocalizationManager.GetString(ChristmasText.UnlockAsk, dataConfig.cost,
            LocalizationManager.GetString(dataConfig.name));
        this.onDone = onDone;
    }

    public void OnConfirmDone()
    {
        onDone?.Invoke();
        HideConfirmPanel();
    }

    public void HideConfirmPanel()
    {
        confirmPanel.Active = false;
        onDone = null;
    }

    /// <summary>Puts a decoration on the tree. Whether it is unlocked is the cell's business: only an unlocked one offers the button.</summary>
    public void ApplyToTree(ChristmasTreeConfig dataConfig)
    {
        var kind = (KitType)dataConfig.sort;
        if (kind is < KitType.树种 or > KitType.摆件) return;
        if (kind != KitType.树种 && treeConfig is null)
        {
            Toast.Refuse(ChristmasText.NoTreeYet);
            return;
        }
        switch (kind)
        {
            case KitType.树种:
                treeConfig = dataConfig;
                ComposeTree();
                break;
            case KitType.顶星:
                topStarItem.UpdateData(dataConfig.id, dataConfig.sceneIcon);
                break;
            case KitType.彩带:
                ribbonsConfig = dataConfig;
                ComposeTree();
                break;
            default:
                var item = itemPool.Spawn();
                item.UpdateData(dataConfig.id, dataConfig.sceneIcon);
                item.Node.BringToFront();
                items.Add(item);
                break;
        }
    }

    /// <summary>The picture of a tree and its ribbon is named by joining their names: every pair has one of its own.</summary>
    public static string TreePicture(ChristmasTreeConfig tree, ChristmasTreeConfig? ribbon) =>
        tree.sceneIcon.Replace(Png, "") + (ribbon?.sceneIcon.Replace(Png, "") ?? "") + Png;

    void ComposeTree() => treeItem.UpdateData(ChristmasTreeItem.ComposedTree, TreePicture(treeConfig!, ribbonsConfig));

    public void OnClear()
    {
        treeItem.ResetItem();
        topStarItem.ResetItem();
        topStarItem.Forget();
        treeItem.Forget();
        foreach (var item in items)
        {
            item.ResetItem();
            item.Forget();
            itemPool.Recycle(item);
        }
        items.Clear();
        treeConfig = ribbonsConfig = null;
        EndDrag();
    }

    /// <summary>The tree, its star and the placed decorations in drawing order, as the save keeps them.</summary>
    public List<ChristmasRender.RenderData> Layout()
    {
        var layout = new List<ChristmasRender.RenderData>();
        Add(treeItem);
        if (!string.IsNullOrEmpty(topStarItem.IconPath)) Add(topStarItem);
        foreach (var item in items) Add(item);
        return layout;

        void Add(ChristmasTreeItem item) => layout.Add(new(
            item.ConfigId == ChristmasTreeItem.ComposedTree ? item.IconPath : item.ConfigId.ToString(), item.LocalPosition));
    }

    public void OnSave()
    {
        if (treeConfig is null)
        {
            Toast.Refuse(ChristmasText.NoTreeYet);
            return;
        }
        var capture = captureRectNode.Box;
        Save.SetRenderDatasXmas23(Layout());
        Save.SetOldRenderDatasXmas23([]);
        Save.SetCaptureAreaXmas23([capture.Offset.X, capture.Offset.Y, capture.Size.X, capture.Size.Y]);
        Render.RenderFromDatas(false);
        if (!FacilityManager.Instance.GetFacility_IsOwn(treeId)) FacilityManager.Instance.Buy(treeId, true);
        FacilityManager.Instance.Use(treeId);
        Toast.ShowByLangId(ChristmasText.Saved);
    }

    // The top star, pendants and ornaments follow the finger; the tree stays where it stands.

    void OnBeginDrag(Touch touch)
    {
        EndDrag();
        var at = touch.In(decorationArea);
        dragObj = null;
        for (int i = items.Count - 1; i >= 0 && dragObj is null; i--)
            if (items[i].Covers(at)) dragObj = items[i];
        if (dragObj is null && topStarItem.Covers(at)) dragObj = topStarItem;
        if (dragObj is null) return;
        dragOffset = Vector2.Zero;
        isDraging = true;
        dragObj.MoveTo(at + dragOffset);
    }

    void OnDrag(Touch touch)
    {
        if (!isDraging || dragObj is null) return;
        var half = ChristmasRender.AreaSize / 2;
        dragObj.MoveTo(Vector2.Clamp(touch.In(decorationArea) + dragOffset, -half, half));
    }

    void EndDrag()
    {
        isDraging = false;
        dragObj = null;
    }
}
