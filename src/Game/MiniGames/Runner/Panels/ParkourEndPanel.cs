/*
 * Sums a finished run's pick-ups by kind and shows them as tiles. Build makes a hidden tile for
 * each kind in Shown and files it in itemMap, and OnShow later fills and reveals the ones this run
 * earned, so Build must have run first. The two run panels add nothing of their own and only give
 * each run a separate panel type. The confirm panel is independent of them and lists the names of
 * the music box's pieces.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// A run's summary: what each kind of pick-up added, with a heading when anything besides the two scores was found, or a word that
/// nothing was. Closing it puts the run scene to sleep.
/// </summary>
public abstract class ParkourEndPanel : BaseUI
{
    /// <summary>
    /// The order here is the order of the tiles in the grid. A kind left out gets no tile, though
    /// OnShow still counts it towards the headings.
    /// </summary>
    static readonly ItemRewardType[] Shown =
    [
        ItemRewardType.球服积分, ItemRewardType.积分, ItemRewardType.金币, ItemRewardType.钻石, ItemRewardType.四叶草, ItemRewardType.培训书,
        ItemRewardType.小鱼干,
    ];

    readonly Dictionary<ItemRewardType, (Node Item, Label NumText)> itemMap = [];
    Node getTrans = null!, nothingTrans = null!, specialHeader = null!;

    protected override Node Build()
    {
        var grid = Kit.Grid(4).Gap(20);
        foreach (var type in Shown)
        {
            var item = Kit.Tile(Kit.Icon(ParkourRewards.IconOf(type), 96), Kit.Text(out var num, Lettering.Heading.OneLine))
                .Width(200).Named($"Reward{(int)type}").Hidden();
            itemMap[type] = (item, num);
            grid.With(item);
        }
        return Kit.Window(ParkourText.RunOver, OnClose,
            Kit.Stack(Kit.Sunburst(520), Kit.Icon("runner-trophy", 200).On(Anchor.Center)).Size(520, 260),
            Kit.Text(ParkourText.Got, Lettering.Heading).As(out getTrans),
            Kit.Text(ParkourText.Special, Lettering.Good).As(out specialHeader).Hidden(),
            grid,
            Kit.Text(ParkourText.Nothing, Lettering.Body).As(out nothingTrans).Hidden(),
            Kit.Row(Kit.Button(787040, OnClose).Named("Done")));
    }

    protected override void OnShow(object? arg)
    {
        // A null argument, or one of another type, becomes an empty set, and the panel then says
        // that nothing was found.
        var items = arg as Dictionary<ItemRewardType, List<ParkourRunItem>> ?? [];
        // Tiles may still be lit from an earlier showing, and the loop below touches only kinds
        // present in this run, so they are all hidden first.
        foreach (var (node, _) in itemMap.Values) node.Active = false;
        bool any = false, special = false;
        foreach (var (type, list) in items)
        {
            int sum = 0;
            foreach (var item in list) sum += item.Config.RewardNum;
            // The headings go by the number of pick-ups and the tile by their sum. Two pick-ups
            // worth 5 and 10 light the tile with +15, while one worth 0 counts as found but leaves
            // its tile hidden.
            any |= list.Count > 0;
            special |= list.Count > 0 && type is not (ItemRewardType.积分 or ItemRewardType.球服积分);
            // Must stay below the two flags, so that a kind without a tile can still bring up the
            // headings.
            if (!itemMap.TryGetValue(type, out var shown)) continue;
            shown.Item.Active = sum > 0;
            shown.NumText.Text = $"+{PriceTag.Format(sum)}";
        }
        specialHeader.Active = special;
        getTrans.Active = any;
        nothingTrans.Active = !any;
    }

    /// <summary>
    /// Both the window's own close control and the Done button come here, so either way out also
    /// switches the run scene off.
    /// </summary>
    public void OnClose()
    {
        Hide();
        ParkourManager.Instance.SetSceneActive(false);
    }
}

/// <summary>The football run's summary.</summary>
public sealed class WorldCupEndPanel : ParkourEndPanel;

/// <summary>The winter run's summary.</summary>
public sealed class ChristmasParkourEndPanel : ParkourEndPanel;

/// <summary>Says which five pieces the music box needs.</summary>
public sealed class ChristmasParkourConfirmPanel : BaseUI
{
    /// <summary>
    /// Config ids looked up for their names only; whether the player owns the pieces is not checked
    /// here.
    /// </summary>
    static readonly int[] Pieces = [1179, 1180, 1181, 1182, 1183];

    Label m_Des = null!;

    protected override Node Build() => Kit.Window(ParkourText.ConfirmTitle, ClosePanel,
        Kit.Icon("music-box-icon@theme-winter", 160),
        Kit.Text(out m_Des, Lettering.Body),
        Kit.Row(Kit.Button(787039, ClosePanel).Named("Ok")));

    /// <summary>
    /// The argument is not used: the list is always made from Pieces. An id with no config entry is
    /// skipped, which shortens the list and raises no error.
    /// </summary>
    protected override void OnShow(object? arg)
    {
        var names = new List<string>();
        foreach (var id in Pieces)
            if (GameDataHelp.Instance.GetFacilityInfoConfigById(id) is { } info) names.Add(LocalizationManager.GetString(info.name));
        // The joined names fill the first place in the sentence and the separately translated tail
        // fills the second.
        m_Des.Text = LocalizationManager.GetString(ParkourText.MusicBoxGate, string.Join(ManagementText.Comma, names), LocalizationManager.GetString(ParkourText.MusicBoxGateTail));
    }

    public void ClosePanel() => Hide();
}
