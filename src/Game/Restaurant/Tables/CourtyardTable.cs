namespace LanternLane.Simulation;

/// <summary>A table at which guests play cards. It has no order form and needs no cleaning: its group frees it.</summary>
public abstract class CourtyardTable(string cardAddress) : Table
{
    readonly PlacedModels cards = new();

    public CardTableConfiguration? CardTableConfiguration { get; private set; }

    public override Seat? TakeASeat() => CardTableConfiguration?.ChairList.TakeASeat();

    public override void OnInstanceChange()
    {
        base.OnInstanceChange();
        CardTableConfiguration = FacilityGo?.Get<CardTableConfiguration>();
        SetTotalSeat(CardTableConfiguration?.ChairList.SeatCount ?? 0);
    }

    public void SetCard()
    {
        var model = CardTableConfiguration!;
        for (int i = 0; i < model.CardNodes.Length; i++)
        {
            if (model.ChairList.IsOccupied(i))
                cards.Place(cardAddress, model.CardNodes[i]);
        }
    }

    public void RecycleCard() => cards.Clear();
}
