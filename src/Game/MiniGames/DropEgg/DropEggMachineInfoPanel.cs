/*
 * Shows what the machine can give and what it gave. Build lays out the window once, reading the
 * prize rows from the gift config at that moment, and OnEnable copies the draws from GameData each
 * time the window opens. DropEggMachinePanel opens it by making its node active, and Close makes
 * it inactive again.
 */
namespace LanternLane.MiniGames;

/// <summary>The machine's prize pool in three tiers, and the player's draws, oldest first.</summary>
public sealed class DropEggMachineInfoPanel : Component
{
    readonly List<DropEggHistoryInfo> eggHistoryInfoDatas = [];
    ListView LoopListView = null!;

    public IReadOnlyList<DropEggHistoryInfo> Shown => eggHistoryInfoDatas;

    /// <summary>
    /// The list is made before With attaches this component, so OnEnable finds LoopListView set.
    /// </summary>
    public Node Build() =>
        Kit.Overlay(Kit.Window(DropEggText.Info, Close,
                Tier(DropEggText.Gold, 0, "capsule-red"),
                Tier(DropEggText.Silver, 1, "capsule-purple"),
                Tier(DropEggText.Bronze, 2, "capsule-blue"),
                Kit.Section(DropEggText.History),
                Kit.List(out LoopListView, EggMachineInfoItem.Build, empty: DropEggText.NoHistory).Height(520).Named("History")))
            .With(this).Named("EggMachineInfoPanel");

    static Node Tier(int title, int level, string capsule)
    {
        var prizes = new List<Node>();
        foreach (var row in ConfigMgr.Instance.Rows<DropEggMachineGiftConfig>())
            if (row.belongLevel == level) prizes.Add(DropEggMachineGiftPItem.Build(row.itemID, row.itemCount));
        return Kit.Inset(
            Kit.Row(Kit.Icon(capsule, 56), Kit.Text(title, Lettering.Heading.Left)).Gap(10).Justify(Align.Start),
            Kit.Row(prizes).Gap(16).Justify(Align.Start)).Named("Tier" + level);
    }

    protected override void OnEnable()
    {
        // Cleared first, or each opening would add the whole history again.
        eggHistoryInfoDatas.Clear();
        eggHistoryInfoDatas.AddRange(GameData.Instance.GetDropEggHistoryInfo());
        LoopListView.Show(eggHistoryInfoDatas, (EggMachineInfoItem row, DropEggHistoryInfo info) => row.SetData(info));
    }

    void Close() => Node.Active = false;
}
