/*
 * Looks up the player's ad-free cards and adds time to them. SetCard appends a new card, or
 * extends a held one and restacks the others with QueueBehind; it then recomputes the limits
 * before sending GetFreeCard, so listeners read the new state. A card covers its UseTime but not
 * its EndTime, so the next one takes over at that second.
 */
namespace LanternLane.Ads;

// The cards that are held. Timed ones follow each other without overlapping.
partial class CountdownGGManager
{
    public AdvertisingCardData? GetCard(int id) => Save.GetFreeCardData(id);
    public AdvertisingCardData? GetFreeCardData(int id) => GetCard(id);
    public bool GetAdvertisingdata(int id) => GetCard(id) is not null;
    public int GetUseTime(int id) => GetCard(id)?.UseTime ?? 0;
    public int GetEndTime(int id) => GetCard(id)?.EndTime ?? 0;
    public int GetCurCardID() => GetCurCard()?.ID ?? 0;
    public int GetCurDayCardID() => GetCurDayCard()?.ID ?? 0;

    /// <summary>The card that is valid now.</summary>
    public AdvertisingCardData? GetCurCard()
    {
        int now = Now;
        return GetCard(ItemId.PermanentAdFreeCard) ?? m_nCard.Find(card => card.UseTime <= now && now < card.EndTime);
    }

    /// <summary>The card that counts for today. One that ends later today does not.</summary>
    public AdvertisingCardData? GetCurDayCard()
    {
        int now = Now;
        // If one card ends at 18:00 today and the next starts then, the second is chosen already
        // in the morning.
        return GetCard(ItemId.PermanentAdFreeCard) ?? m_nCard.Find(card =>
            (card.UseTime <= now && now < card.EndTime && !SameDay(card.EndTime, now))
            || (card.UseTime >= now && SameDay(card.UseTime, now)));
    }

    public void SetCard(int nCardid)
    {
        if (GetAdvertisingdata(ItemId.PermanentAdFreeCard) || RowOf(nCardid) is not { } row) return;
        int now = Now, length = row.day * GameTime.DG;
        m_nCard.RemoveAll(card => card.EndTime < now);

        if (GetCard(nCardid) is not { } held)
        {
            // A new card starts when the last one ends, or now if none is left.
            int start = m_nCard.Select(card => card.EndTime).Append(now).Max();
            Save.SetAdvertisingdata(start, start + length, nCardid);
        }
        else if (GetCurCard() is { } valid)
        {
            // The end must grow first: valid may be this same card, and QueueBehind starts from
            // its EndTime.
            held.EndTime += length;
            QueueBehind(valid);
        }
        else
        {
            (held.UseTime, held.EndTime) = (now, now + length);
            QueueBehind(held);
        }
        Save.SetDirty();
        UpdateCountdownTime();
        Msg.Send(MsgType.GetFreeCard);
    }

    static void QueueBehind(AdvertisingCardData first)
    {
        int start = first.EndTime;
        // Follows list order. With first ending at 1000, a card of 700 to 900 moves to 1000 to
        // 1200, keeping its length.
        foreach (var card in m_nCard.Where(card => card != first))
        {
            (card.UseTime, card.EndTime) = (start, start + card.EndTime - card.UseTime);
            start = card.EndTime;
        }
    }
}
