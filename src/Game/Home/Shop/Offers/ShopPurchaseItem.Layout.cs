namespace LanternLane.Home;

// The looks of an entry. Each is called once, and returns the node that carries the entry.
partial class ShopPurchaseItem
{
    const int VipPointsText = 5250;

    Button iapBtn = null!;
    Label nextText = null!;
    Node limitTrans = null!;
    Label? priceText, countdownText, TimeText;
    Node? bonusTrans, countdownTrans, outTimeTrans;

    ProductLook Look => ProductLook.Of(PurchaseConfig);

    /// <summary>Only the price button, for a layout that presents the product itself.</summary>
    public Node BuyButton(bool small = false) => Checkout(small).With(this);

    /// <summary>A tile for a grid of three: an amount of one thing.</summary>
    public Node Tile() =>
        Kit.Sheet(
            Kit.Showcase(Look.Picture, Look.Quality).Height(190).With(
                Kit.Text(PriceTag.Format(PurchaseConfig.num[0]), Lettering.Banner.OneLine).At(Anchor.Bottom, 0, 2)),
            VipPoints(),
            Checkout(small: true),
            PurchaseConfig.bonusNum is [int bonus, ..]
                ? Kit.Ribbon(LocalizationManager.GetString(650007, PriceTag.Format(bonus))).As(out bonusTrans)
                : null).Pad(new Insets(12, 12, 12, 22)).Gap(6).Width(280).With(this);

    /// <summary>A row of a page: the picture, the contents and the button.</summary>
    public Node Banner(Node? extraButton = null) =>
        Kit.Sheet(Kit.Row(
            Kit.Showcase(Look.Picture, Look.Quality).Width(240).AlignSelf(Align.Stretch),
            Kit.Column(
                Kit.Text(Look.Name, Lettering.Heading.Left),
                Look.Blurb == 0 ? null : Kit.Text(Look.Blurb, Lettering.Note.Left),
                Contents(100).Justify(Align.Start),
                Kit.Row(Clock(), VipPoints(), Kit.Space(), extraButton, Checkout(small: true)).Gap(10)).Gap(8).Grow())).With(this);

    /// <summary>The body of an offer's popup.</summary>
    public Node Poster(Node? details = null) =>
        Kit.Column(
            Kit.Showcase(Look.Picture, Look.Quality, shining: true).Height(440).With(Clock()?.At(Anchor.TopLeft, 20, -20)),
            Kit.Text(Look.Blurb),
            details ?? Kit.Well(Contents(116)),
            VipPoints(),
            Checkout(small: false)).With(this);

    Node Contents(float size)
    {
        var row = Kit.Row().Gap(8);
        Item.Fill(row, ProductLook.ContentsOf(PurchaseConfig), size);
        return row;
    }

    Node? VipPoints() => PurchaseConfig.vipPoint == 0 ? null : Kit.Row(
        Kit.Icon("Ui/Icon/Item/VipScore.png", 36),
        Kit.Text(LocalizationManager.GetString(VipPointsText, PurchaseConfig.vipPoint), Lettering.Note.OneLine)).Gap(6);

    Node? Clock()
    {
        if (onceDaily) return Kit.Stack(Kit.Countdown(out countdownText).As(out countdownTrans), Kit.Ribbon(OfferEndedText).As(out outTimeTrans));
        return PurchaseConfig.endTime == "" ? null : Kit.Countdown(out TimeText);
    }

    Node Checkout(bool small)
    {
        var caption = Kit.Text(isIAP ? "" : (Words)650008, Tone.Green.Letters(small ? Lettering.Body : Lettering.Large));
        priceText = isIAP ? caption.Get<Label>() : null;
        var button = small ? Kit.SmallButton(OnBuy, Tone.Green, caption).AtLeast(width: 200) : Kit.Button(OnBuy, Tone.Green, caption).Width(380);
        var done = isIAP ? Kit.Done(onceDaily ? ShopText.BoughtToday : ShopText.Owned) : Kit.Text(out nextText, Lettering.Note.OneLine);
        return Kit.Row(button.Named("Buy").As(out iapBtn), done.Hidden().As(out limitTrans)).Height(small ? 78 : 112);
    }
}
