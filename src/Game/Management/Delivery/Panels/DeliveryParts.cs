namespace LanternLane.Management;

/// <summary>Pieces of layout that the delivery panels share.</summary>
static class DeliveryParts
{
    /// <summary>A view of the lane with the shop in it.</summary>
    public static Node Street(Node shop, Node rider) =>
        Kit.Picture("delivery-street").Size(956, 500).With(shop.Size(560, 420).At(Anchor.Bottom, -30, 52), rider.At(Anchor.Bottom, 330, 6));

    /// <summary>The first rider the shop hired, riding on the spot, and nobody while it has none: a page never shows a rider the
    /// player has not hired (the orders' page showed Peach to a shop that had only Dash).</summary>
    public static Node HiredRider()
    {
        var puppet = new Puppet();
        var figure = Kit.Figure(puppet, 1.2f);
        return figure.With(new FirstHired(figure.Children[0], puppet));
    }

    sealed class FirstHired(Node rider, Puppet puppet) : Component
    {
        DeliveryManData? shown;

        protected override void OnUpdate()
        {
            var first = DeliveryManager.Instance.OwnMenData.FirstOrDefault();
            if (first == shown && rider.Active == first is not null) return;
            shown = first;
            rider.Active = first is not null;
            if (first is not null) puppet.Show(first);
        }
    }

    /// <summary>A tile with one of the shop's figures.</summary>
    public static Node Figure(string icon, Words name, out Label value) =>
        Kit.Sheet(
                Kit.Row(Kit.Icon(icon, 60), Kit.Text(out value, Lettering.Heading.OneLine)).Gap(10),
                Kit.Text(name, Lettering.Note.OneLine))
            .Gap(4).Pad(new Insets(10, 16, 10, 24)).Fill();

    /// <summary>A rider on a stretch of road, for the left of a row.</summary>
    public static Node Portrait(out Puppet puppet) =>
        Kit.Picture("delivery-portrait").Size(210, 240).With(Kit.Figure(puppet = new Puppet("Role/Rider"), 1.15f).At(Anchor.Bottom, 4, 8));

    public static void Show(this Puppet puppet, DeliveryManData man)
    {
        puppet.SetLook(man.Look);
        if (puppet.ClipName is null) puppet.Play("move");
    }

    /// <summary>A small icon, a name and a value on one line.</summary>
    public static Node Line(string icon, Words name, params IEnumerable<Node?> value) =>
        Kit.Row([Kit.Icon(icon, 42), Kit.Text(name, Lettering.Note.OneLine), .. value]).Gap(10).Justify(Align.Start);

    public static PersonConfig PersonOf(int customerId) =>
        GameDataHelp.Instance.GetPersonConfigById(GameDataHelp.Instance.GetCustomerConfigById(customerId)!.res_id)!;

    public static string FaceOf(int customerId) => GameDataHelp.Instance.GetSkinConfigById(PersonOf(customerId).skin[0])!.icon;
}
