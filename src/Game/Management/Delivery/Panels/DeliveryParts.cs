namespace LanternLane.Management;

/// <summary>Pieces of layout that the delivery panels share.</summary>
static class DeliveryParts
{
    /// <summary>A view of the lane with the shop in it.</summary>
    public static Node Street(Node shop, Node rider) =>
        Kit.Picture("delivery-street").Size(956, 500).With(shop.Size(560, 420).At(Anchor.Bottom, -30, 52), rider.At(Anchor.Bottom, 330, 6));

    public static Node Rider(string look) => Kit.Figure(new Puppet(look, "move"), 1.2f);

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
