namespace LanternLane.Management;

/// <summary>A rider for hire.</summary>
public sealed class DeliveryEmployCell : Component
{
    const int NoRoomText = 5234;

    DeliveryManData deliveryMan = null!;
    Puppet portrait = null!;
    Label nameText = null!, tagsText = null!, speedText = null!, scoreText = null!;
    PriceTag cost = null!;

    public static Node Build() => new DeliveryEmployCell().Layout();

    public void UpdateData(DeliveryManData man)
    {
        deliveryMan = man;
        portrait.Show(man);
        nameText.Text = man.Name;
        tagsText.Text = DeliveryGuyCell.TraitsOf(man);
        speedText.Text = man.Speed.ToString();
        scoreText.Text = PriceTag.Format(man.Score);
        cost.ShowCost(ItemId.Gold, man.Config.cost);
    }

    public void OnEmploy()
    {
        if (deliveryMan.IsOwn) return;
        var manager = DeliveryManager.Instance;
        if (manager.OwnMenData.Count >= manager.DeliveryCenter.LevelConfig?.deliveryGuylimit) Toast.Refuse(NoRoomText);
        else if (Wallet.TrySpendGold(deliveryMan.Config.cost, "DeliveryEmploy", GoldOffer.None)) manager.EmployGuy(deliveryMan.Id);
    }

    Node Layout() => Kit.Sheet(Kit.Row(
        DeliveryParts.Portrait(out portrait),
        Kit.Column(
            Kit.Text(out nameText, Lettering.Heading.Left.OneLine),
            Kit.Text(out tagsText, Lettering.Warning.Left.OneLine),
            Kit.Row(
                Kit.Column(
                    DeliveryParts.Line("energy", DeliveryGuyCell.SpeedText, Kit.Text(out speedText)),
                    DeliveryParts.Line("star", DeliveryGuyCell.ScoreText, Kit.Text(out scoreText))).Gap(10).Grow(),
                Kit.PriceButton(out cost, OnEmploy, tone: Tone.Gold).Named("Employ")).Grow()).Gap(6).Fill())).With(this);
}
