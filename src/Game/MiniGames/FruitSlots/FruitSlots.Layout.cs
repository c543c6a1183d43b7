/*
 * Builds the slots' tab: the score and redeem row, the 3 x 3 board, and the free and paid buttons.
 * Layout calls Field for the eight ring cells, which fills fruitSlotsItems in the order the light
 * travels, and Screen for the centre. OnPlay draws an index into that list and OnUpdate steps the
 * light through it, so list and board must keep the same order. RefreshUI shows either the free or
 * the paid button.
 */
namespace LanternLane.MiniGames;

partial class FruitSlots
{
    public const string Address = "Prefabs/UI/ShopFruitSlotsPanel.prefab";
    const int ScoreText = 786001, RedeemText = 786002, FreeText = 786003, HintText = 786004;
    /// <summary>
    /// Three fields and two gaps take 3 * 284 + 2 * 8 = 868, which leaves 36 of the cabinet's 940
    /// on each side.
    /// </summary>
    const float FieldSize = 284, Board = 940;

    /// <summary>Grid cells of the 3 x 3 board in ring order, clockwise from the top left; the centre is the screen.</summary>
    static readonly int[] ringCells = [0, 1, 2, 5, 8, 7, 6, 3];

    readonly List<FruitSlotsItem> fruitSlotsItems = [];
    Label dibaoText = null!, scoreText = null!, dmdCostText = null!, dmdBtnText = null!;
    /// <summary>
    /// The paid button holds both cost_ad and cost_diamond; RefreshUI shows the one that matches
    /// the button state.
    /// </summary>
    Node freeBtn = null!, dmdBtn = null!, cost_diamond = null!, cost_ad = null!, turnEffect = null!, rotatingMask = null!;
    Button freeButton = null!, dmdButton = null!;

    [Template(Address)]
    static Node Build() => new FruitSlots().Layout();

    /// <summary>
    /// The fields are made before With attaches this component, because OnUpdate takes the light's
    /// next index modulo the number of items and would divide by zero on an empty list.
    /// </summary>
    Node Layout()
    {
        var fields = FruitSlotsSettings.Current.Fields;
        var cells = new Node[9];
        // Settings entry i goes to the i-th ring cell: entry 3 to cell 5, the middle of the right
        // side. Fewer than eight entries would throw here.
        for (int i = 0; i < ringCells.Length; i++) cells[ringCells[i]] = Field(fields[i]);
        cells[4] = Screen();
        return Kit.Stack(
            Kit.Column(
                Kit.Row(
                    Kit.Pill(Kit.Icon("Ui/Icon/Item/FruitSlotsScore.png", 52), Kit.Text(ScoreText, Lettering.Light.OneLine),
                        Kit.Text(out scoreText, Lettering.Golden.OneLine)).OnTap(ShowTips).Named("Score"),
                    Kit.Space(),
                    Kit.SmallButton(RedeemText, OnFruitSlotsRedeemPanel, Tone.Gold).Named("Redeem")),
                Kit.Stack(
                    Kit.Picture("fruit-slots-cabinet").Size(Board),
                    Kit.Grid(3, cells).Gap(8).On(Anchor.Center)).Size(Board),
                Kit.Text(out dibaoText, Lettering.Note.OneLine),
                Kit.Row(
                    Kit.Button(FreeText, OnRotate).Named("Free").As(out freeBtn).As(out freeButton),
                    Kit.Button(OnDiamondRotate, Tone.Plum,
                        Kit.Icon("icon-video", 52).As(out cost_ad),
                        Kit.Row(Kit.Icon("Ui/Icon/Item/Diamond.png", 52), Kit.Text(out dmdCostText, Tone.Plum.Letters(Lettering.Heading)))
                            .Gap(4).As(out cost_diamond),
                        Kit.Text(out dmdBtnText, Tone.Plum.Letters(Lettering.Heading))).Named("Paid").As(out dmdBtn).As(out dmdButton)),
                Kit.Text(HintText, Lettering.Fine)).Cross(Align.Center).Gap(12).Pad(14, 10),
            Kit.Stack().Cover().Solid().Hidden().Named("RotatingMask").As(out rotatingMask)).Named("FruitSlots").With(this);
    }

    Node Field(FruitSlotsField field)
    {
        var cell = Kit.Stack(
            Kit.Picture("fruit-slots-field").Size(FieldSize),
            Kit.Icon($"fruit-{field.Fruit}", 124).On(Anchor.Center, -56, 30),
            Kit.Icon(out var icon, 96).On(Anchor.Center, 62, 44),
            Kit.Text(out var name, Lettering.Small.OneLine).Width(FieldSize - 30).On(Anchor.Bottom, 0, 36),
            Kit.Text(out var num, Lettering.Outlined.OneLine).On(Anchor.Center, 66, -10),
            Kit.Picture("fruit-slots-light").Size(FieldSize).Hidden().As(out Node light)).Size(FieldSize);
        var item = new FruitSlotsItem(field, icon, name, num, light);
        fruitSlotsItems.Add(item);
        // Counted after the item is added, so the names run from Field1 to Field8.
        return cell.With(item).Named($"Field{fruitSlotsItems.Count}");
    }

    /// <summary>
    /// The spark starts hidden; OnPlay shows it and ResetSlots hides it again.
    /// </summary>
    Node Screen() =>
        Kit.Stack(
            Kit.Picture("fruit-slots-screen").Size(FieldSize),
            Kit.Picture("fruit-slots-spark").Size(FieldSize).Hidden().As(out turnEffect)).Size(FieldSize).Named("Screen");
}
