/*
 * Lists the match's records by round: OnShow copies the record lists out of CardsManager, and the
 * list view fills a PotCardRoundInfoItem from each through SetItem.
 */
namespace LanternLane.PotCards;

/// <summary>The match so far, a row a round: who drew from which pile and whose plate got the cards.</summary>
public sealed class PotCardRoundInfoPanel : BaseUI
{
    const int Title = 700070, EmptyText = 700071;

    ListView list = null!;
    readonly List<List<CardRecord>> recordsList = [];

    protected override Node Build() =>
        Kit.Window(title: Title, onClose: Hide, Kit.List(out list, PotCardRoundInfoItem.Build, empty: EmptyText).Height(900)).Width(940);

    protected override void OnShow(object? arg)
    {
        // The same list object serves each showing, so old rounds must go before the new ones are
        // added.
        recordsList.Clear();
        // The key isn't needed, since every record carries its own round number.
        foreach (var (_, records) in CardsManager.Instance.RecordsDic) recordsList.Add(records);
        list.Show(recordsList, (PotCardRoundInfoItem row, List<CardRecord> records) => row.SetItem(records));
    }
}

/// <summary>One round of the log.</summary>
public sealed class PotCardRoundInfoItem : Component
{
    const int RoundText = 9195;

    Label title = null!, desc = null!;

    public static Node Build()
    {
        var item = new PotCardRoundInfoItem();
        return Kit.Sheet(Kit.Text(out item.title, Lettering.Section.Left.OneLine), Kit.Text(out item.desc, Lettering.Body.Left))
            .Margin(0, 0, 0, 12).With(item);
    }

    /// <summary>
    /// Needs at least one record: the title takes its round from the first, so all records passed
    /// in should belong to the same round.
    /// </summary>
    public void SetItem(List<CardRecord> records)
    {
        title.Text = LocalizationManager.GetString(RoundText, records[0].Round);
        var lines = new List<string>(records.Count);
        foreach (var record in records) lines.Add(record.GetRecord());
        desc.Text = string.Join("\n", lines);
    }
}
