/*
 * Shows the state of one ad-free card in its shop row. RefreshUI reads everything afresh from the
 * card manager, on enabling and on each GetFreeCard message, and tells apart a card that counts
 * today, one that is queued and one not in use.
 */
namespace LanternLane.Home;

/// <summary>One ad-free card in the shop: whether it is in use, the day's skips and how long it lasts.</summary>
public sealed partial class FreeCardItem(int configId, int ServerOpenID) : Component
{
    const int SkipsUsedText = 9624, DaysLeftText = 9628, QueuedText = 9676;

    public int ConfigId => configId;

    static CountdownGGManager Cards => CountdownGGManager.Instance;

    public void OpenInfo() => UIManager.Instance.Show<FreeCardInfoPanel>();

    public void RefreshUI()
    {
        if (!Cards.GetServerOpen(ServerOpenID))
        {
            Node.Active = false;
            return;
        }
        var row = CountdownGGManager.RowOf(configId)!;
        var today = Cards.GetCurDayCard();
        bool countsToday = today?.ID == configId;
        var held = Cards.GetCard(configId);
        int now = CountdownGGManager.Now;
        // A held card whose UseTime is still ahead is queued, which also counts as in use unless
        // m_bForever is set.
        bool inUse = countsToday || (!Cards.m_bForever && held is not null && now < held.UseTime);

        Use.Active = inUse;
        // A queued card keeps its check mark but loses the ribbon while another card counts today.
        m_UseText.Active = countsToday || today is null;
        m_DayText.Text = countsToday ? LocalizationManager.GetString(SkipsUsedText, Cards.CurStep, Cards.MaxDayStep) : CardText.Skips(row);
        // Unused or endless cards show their full length, today's card the days left until
        // EndTime, and a queued one the days from UseTime to EndTime.
        m_EndText.Text = held is null || !inUse || row.day == 0 ? CardText.Length(row)
            : countsToday ? LocalizationManager.GetString(DaysLeftText, GameTime.GetDiffDaysCtz(now, held.EndTime))
            : LocalizationManager.GetString(QueuedText, GameTime.GetDiffDaysCtz(held.UseTime, held.EndTime));
    }

    protected override void OnAwake()
    {
        Cards.IsRed = true;
        RedPointHandler.Instance.Handle(CountdownGGManager.RedDotPath);
        this.Listen(MsgType.GetFreeCard, RefreshUI);
    }

    protected override void OnEnable() => RefreshUI();
}
