namespace LanternLane.Home;

// The looks of an entry. Each is called once, and returns the node that carries the entry.
partial class ShopPurchaseItem
{
    const int VipPointsText = 5250, FromStarText = 8244, BonusText = 650007, FreeText = 650008;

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
        Kit.Tile(
            Kit.Showcase(Look.Picture, Look.Quality, margin: 24).Height(230),
            Kit.Row(
                Kit.Icon(ProductLook.ContentsOf(PurchaseConfig)[0].iconPath, 52),
                Kit.Text(PriceTag.Format(PurchaseConfig.num[0]), Lettering.Large.OneLine)).Gap(6),
            VipPoints(),
            Checkout(small: true),
            PurchaseConfig.bonusNum is [int bonus, ..]
                ? Kit.Ribbon(LocalizationManager.GetString(BonusText, PriceTag.Format(bonus))).As(out bonusTrans)
                : null).With(this);

    /// <summary>A row of a page: the picture, the contents or other details, and the button.</summary>
    public Node Banner(Node? details = null, Node? extraButton = null) =>
        Kit.Banner(Kit.Showcase(Look.Picture, Look.Quality).OnTap(OnShowDisplayPanel),
            Kit.Text(Look.Name, Lettering.Heading.Left),
            Look.Blurb == 0 ? null : Kit.Text(Look.Blurb, Lettering.Note.Left),
            details ?? Contents(104).Justify(Align.Start),
            Requirement(),
            Kit.Row(Clock(), VipPoints(), Kit.Space(), extraButton, Checkout(small: true)).Gap(10)).With(this);

    /// <summary>The body of an offer's popup.</summary>
    public Node Poster(Node? details = null) =>
        Kit.Column(
            Kit.Showcase(Look.Picture, Look.Quality, shining: true).Height(440).With(Clock()?.At(Anchor.TopLeft, 20, -20)),
            Kit.Text(Look.Blurb),
            Kit.Well(details ?? Contents(136)),
            Requirement(),
            VipPoints(),
            Checkout(small: false)).With(this);

    Node Contents(float size) => ShopOffers.Cells(ProductLook.ContentsOf(PurchaseConfig), size);

    Node? VipPoints() => PurchaseConfig.vipPoint == 0 ? null : ShopOffers.VipPoints(VipPointsText, PurchaseConfig.vipPoint);

    /// <summary>Says which star the product waits for.</summary>
    Node? Requirement() => PurchaseConfig.cond is [(int)CondTypeEnum.StarLevel, int star, ..] && LevelManager.Instance.StarLevel < star
        ? Kit.Row(
                Kit.Icon("lock", 40),
                Kit.Text(LocalizationManager.GetString(FromStarText, LevelManager.StarName(star)), Lettering.Warning.Left).Grow())
            .Gap(8).With(new ConditionShow([(int)CondTypeEnum.StarLevel, star, 0]) { ReverseCond = true })
        : null;

    Node? Clock()
    {
        if (!onceDaily) return PurchaseConfig.endTime == "" ? null : Kit.Countdown(out TimeText);
        return Kit.Stack(Kit.Countdown(out countdownText).As(out countdownTrans), Kit.Badge(OfferEndedText).Hidden().As(out outTimeTrans));
    }

    /// <summary>The button that buys the product: green where it is free or is the one thing on offer, as in an offer's popup; a price
    /// among others on a page is gold, as a price is on every page, so that the page keeps one green button.</summary>
    Node Checkout(bool small)
    {
        var tone = isIAP && small ? Tone.Gold : Tone.Green;
        var caption = Kit.Text(isIAP ? "" : (Words)FreeText, tone.Letters(small ? Lettering.Body : Lettering.Large));
        priceText = isIAP ? caption.Get<Label>() : null;
        var button = small ? Kit.SmallButton(OnBuy, tone, caption).AtLeast(200) : Kit.Button(OnBuy, tone, caption).Width(380);
        var done = isIAP ? Kit.Done(onceDaily ? ShopText.BoughtToday : ShopText.Owned) : Kit.Text(out nextText, Lettering.Note.OneLine);
        return Kit.Row(button.Named("Buy").As(out iapBtn), done.Hidden().As(out limitTrans)).Height(small ? 78 : 112);
    }
}
