namespace LanternLane.Home;

/// <summary>The pieces that the shop's pages and popups share.</summary>
public static class ShopOffers
{
    public static Node DiamondGrid() => Kit.Grid(3, Each(ProductId.Diamonds, id => new ShopPurchaseItem(id).Tile()));

    public static Node[] Banners(ReadOnlySpan<int> products) => Each(products, id => Entry(id).Banner());

    /// <summary>The entry of a one-time product explains a star level that is missing, and shows a tick once it is bought.</summary>
    public static ShopPurchaseItem Entry(int product)
    {
        bool once = GameDataHelp.Instance.GetPurchaseConfigById(product)!.payType != (int)PayHelp.PayType.None;
        return new(product) { BtnHiddenAfterBuying = once, CanClickWhenNotCanBuy = once };
    }

    /// <summary>Someone who was dismissed is on sale again.</summary>
    public static Node Person(int product) => new ShopPurchaseItem(product)
    {
        UniqueItem = GameDataHelp.Instance.GetPurchaseConfigById(product)!.rewards[0],
        CanClickWhenNotCanBuy = true,
    }.Banner();

    public static Node[] Each(ReadOnlySpan<int> products, Converter<int, Node> build) => Array.ConvertAll(products.ToArray(), build);

    public static Node Cells(IReadOnlyList<GetEverythingItem.ItemData> rewards, float size)
    {
        var row = Kit.Row().Gap(8);
        Item.Fill(row, rewards, size);
        return row;
    }

    /// <summary>Rewards under a word that says when they come.</summary>
    public static Node Captioned(Words when, IReadOnlyList<GetEverythingItem.ItemData> rewards, float size) =>
        Kit.Column(Kit.Text(when, Lettering.Warning.OneLine), Cells(rewards, size)).Gap(2);

    /// <summary>What a product gives at once, beside what it gives every day.</summary>
    public static Node NowAndDaily(int product, IReadOnlyList<GetEverythingItem.ItemData> daily, float size)
    {
        var contents = ProductLook.ContentsOf(GameDataHelp.Instance.GetPurchaseConfigById(product)!);
        return Kit.Row(Captioned(650034, contents, size), Captioned(650030, daily, size)).Gap(30);
    }

    public static Node VipPoints(int text, int points) => Kit.Row(
        Kit.Icon("Ui/Icon/Item/VipScore.png", 36), Kit.Text(LocalizationManager.GetString(text, points), Lettering.Note.OneLine)).Gap(6);

    /// <summary>A banner that leads to another panel.</summary>
    public static Node Link<TPanel>(string picture, int quality, Words title, Words blurb) where TPanel : BaseUI =>
        Kit.Banner(Kit.Showcase(picture, quality),
            Kit.Text(title, Lettering.Heading.Left),
            Kit.Text(blurb, Lettering.Note.Left),
            Kit.Row(Kit.Space(), Kit.SmallButton(650024, () => UIManager.Instance.Show<TPanel>(), Tone.Gold).Named(typeof(TPanel).Name)));
}
