namespace LanternLane.Management;

/// <summary>The hired riders and their training.</summary>
public sealed class DeliveryGuyPanel() : DeliveryListPanel(MsgType.DeliveryManEmploy, MsgType.DeliveryManUpgrade)
{
    const int AllHiredText = 5235;

    /// <summary>Said beside a locked Hire while the next star still wants a higher rider score: training is the way there.</summary>
    const int TrainingRaisesText = 764087;

    Label infoText = null!, limitText = null!, booksText = null!;
    Node hire = null!;

    static int RiderCount => GameDataHelp.Instance.GetAllDeliveryGuyConfig().Length;

    public void OnEmployPanel()
    {
        if (Manager.OwnMenData.Count >= RiderCount) Toast.ShowByLangId(AllHiredText);
        else
        {
            // With every place taken the list still opens, to show who waits, and the click first says why none can be hired.
            if (DeliveryEmployCell.PlacesFull) Toast.Refuse(DeliveryEmployCell.NoRoom());
            UIManager.Instance.Show<DeliveryEmployPanel>();
        }
    }

    protected override Node Build() =>
        Kit.Page(title: DeliveryText.RidersText, onClose: Hide,
            Kit.Row(
                Kit.Icon("delivery-rider", 64), Kit.Text(665060), Kit.Text(out infoText, Lettering.Heading), Kit.Space(),
                Kit.Counter("Ui/Icon/Item/TrainingBook.png", out booksText, null).Width(220)),
            // With nobody hired, the page shows a scooter standing idle above its words.
            Kit.List(out listView, DeliveryGuyCell.Build, empty: 665061, emptyArt: Kit.Icon("delivery-rider", 220)).Fill(),
            Kit.Row(Kit.Text(out limitText, Lettering.Note.Left).Grow(), Kit.Button(665062, OnEmployPanel).Named("Hire").As(out hire)));

    protected override void RefreshUI()
    {
        // Hired against the places this shop level has, the figure the line below and a refused hire speak of.
        int places = Math.Min(RiderCount, Manager.DeliveryCenter.LevelConfig?.deliveryGuylimit ?? RiderCount);
        infoText.Text = $"<color=#528043>{PriceTag.Format(Manager.OwnMenData.Count)}</color>/{PriceTag.Format(places)}";
        // With every place taken, Hire is drawn grey and the line beside it says so, and which shop level makes room: locked, with
        // its padlock, as everything a later level opens is drawn, or plain grey where no level makes more room.
        bool full = DeliveryEmployCell.PlacesFull && Manager.OwnMenData.Count < RiderCount;
        bool later = full && DeliveryEmployCell.RoomAtALaterLevel;
        hire.Lock(later);
        hire.Idle(full && !later);
        limitText.Text = full ? DeliveryEmployCell.NoRoom() + TrainingToTheNextStar()
            : LocalizationManager.GetString(665063, Manager.DeliveryCenter.LevelConfig!.deliveryGuylimit);
        booksText.Text = PriceTag.Format(GameData.Instance.GetStaffTrainPoint());
        listView.Show(Manager.OwnMenData, (DeliveryGuyCell cell, DeliveryManData man) => cell.UpdateData(man), keepPosition: true);
    }

    /// <summary>With every place taken the star that makes room asks for a rider score that only training can bring: the line said to
    /// raise the shop's stars and not how, and the player, unable to hire, was left at his score.</summary>
    static string TrainingToTheNextStar()
    {
        var center = Manager.DeliveryCenter;
        if (GameDataHelp.Instance.GetDeliveryStarConfig(center.Level + 1) is not { } next || center.DeliveryMenScore >= next.deliverScore)
            return "";
        return "\n" + LocalizationManager.GetString(TrainingRaisesText, PriceTag.Format(center.DeliveryMenScore),
            PriceTag.Format(next.deliverScore), center.Level + 1);
    }
}
