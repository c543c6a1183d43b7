/*
 * Puts one shared interface piece on screen per shot method, either through the piece's own static
 * call or through the driver's Open, and returns with it showing. Sentence supplies the body text
 * and Rewards the items, so the shots need no set-up of game data. The reward windows go through
 * ShowRewards, which also waits for them, except the first-frame shot. Several methods bear the
 * name of the panel they show, so expressions must write Tavik before the type, or the name would
 * bind to the method.
 */
namespace LanternLane.Dev;

/// <summary>The shared dialogs, messages and reward pieces, with something in them.</summary>
static class FrameworkShots
{
    const int LongText = 7783;

    /// <summary>
    /// Flat list of item id and amount in turn, so its length must stay even and slices must start
    /// at an even index.
    /// </summary>
    static readonly int[] Rewards =
    [
        ItemId.Gold, 12000, ItemId.Diamond, 60, ItemId.ActionPoint, 20, ItemId.TrainingBook, 5, ItemId.Clover, 3, 701, 1, 11012, 1,
    ];

    /// <summary>
    /// Looked up at each read, not when the class is initialised.
    /// </summary>
    static string Sentence => LocalizationManager.GetString(LongText);

    [Shot]
    static void Toast(GameDriver game)
    {
        Tavik.Toast.ShowByLangId(LongText);
        game.Panel<Toast>();
        Tavik.Toast.ShowByLangId(545023);
    }

    [Shot]
    static void TiaoziPanel(GameDriver game)
    {
        // The amount grows with the enum value, so each type shows its own: value 0 gives + 15,
        // value 1 gives + 35.
        foreach (var type in Enum.GetValues<TiaoziPanel.TipsType>())
        {
            Tavik.TiaoziPanel.Show(type, $"+ {20 * (int)type + 15}");
            game.Panel<TiaoziPanel>();
        }
    }

    [Shot]
    static void ConfirmPanel(GameDriver game) => Tavik.ConfirmPanel.ShowPanel(LocalizationManager.GetString(DialogText.Notice), Sentence);

    [Shot]
    static void ConfirmPanelShortcuts(GameDriver game) =>
        Tavik.ConfirmPanel.ShowPanel(LocalizationManager.GetString(545002), Sentence, hasCancel: false, panelType: ConfirmPanelType.菜品);

    [Shot]
    static void CommonTipPanel(GameDriver game) => game.Open<CommonTipPanel>(new CommonTipPanel.CommonTipShowParam(Sentence));

    [Shot]
    static void CommonTipPanelOk(GameDriver game) => game.Open<CommonTipPanel>(
        new CommonTipPanel.CommonTipShowParam(LocalizationManager.GetString(694000), style: Tavik.CommonTipPanel.ShowStyle.Ok));

    [Shot]
    static void CommonTip2(GameDriver game) => game.Open<CommonTip2>(new CommonTip2.Args(LongText, DialogText.Ok, null));

    [Shot]
    static void NewTipsPanel(GameDriver game) => game.Open<NewTipsPanel>((ItemId.Diamond, 30));

    [Shot]
    static void GetEverythingPanel(GameDriver game) => ShowRewards(game, Rewards);

    /// <summary>
    /// Elements 2 and 3 are one whole pair, the 60 diamonds.
    /// </summary>
    [Shot]
    static void GetEverythingPanelOne(GameDriver game) => ShowRewards(game, Rewards[2..4]);

    /// <summary>The window's first frame: its rewards are in it already, still popping, and only its close waits.</summary>
    [Shot]
    static void GetEverythingPanelFirstFrame(GameDriver game)
    {
        Progression.GetEverythingPanel.ShowPanel(GetEverythingItem.ItemData.Of(ItemId.Diamond, 20));
        game.Step();
    }

    [Shot]
    static void GetEverythingPanelMany(GameDriver game) => ShowRewards(game, [.. Rewards, .. Rewards, .. Rewards]);

    /// <summary>
    /// The As and out arguments hand back pieces from inside the tree as it is built, so they can
    /// be filled afterwards without searching for them by name.
    /// </summary>
    [Shot]
    static void ItemCells(GameDriver game)
    {
        var canvas = Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample", UILayer.Top).With(
            Kit.Window(545030, null,
                Kit.Row(Kit.Icon("coin").As(out Node coin), Kit.Text(out var gold, Lettering.Large)),
                Kit.Grid(4).As(out Node grid),
                Kit.Row(Item.Build(named: true).As(out Item named),
                    ItemTips.Build().As(out ItemTips tips), ItemInfo.Build().As(out ItemInfo info)))));
        Item.Fill(grid, Rewards);
        named.SetItem(ItemId.TrainingBook, 5, flag: true);
        tips.SetShowItem(ItemId.DriedFish, 8);
        info.SetItem(ItemId.Diamond, 120);
        game.Step();
        // Flies from a screen point converted to interface units; the half second after it lets
        // the roll and flight get under way.
        canvas.Add(new RollAndFly(gold, coin, () => Kit.Icon("coin"))).Fly(480, Screen.ToInterface(new(540, 300)));
        game.Wait(0.5f);
    }

    [Shot]
    static void PageTurn(GameDriver game)
    {
        var page = game.Open<TipsPanel>(ItemId.Diamond).Node.Children[0];
        page.AddChild(new Node().Cover().Margin(30, 70, 30, 40)).Add(new PageCurl(turnSeconds: 1)).TurnPage();
    }

    [Shot]
    static void HoleMask(GameDriver game)
    {
        var slot = game.Open<TipsPanel>(ItemId.Diamond).Node.GetBelow<Slot>()!;
        var hole = new Node().Size(260);
        Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample", UILayer.Top)
            .With(new HollowOutMask2(Palette.Ink.WithAlpha(0.7f))).With(hole));
        // Matched by world position, because the hole hangs under its own canvas and not under the
        // slot's.
        hole.WorldPosition = slot.Node.WorldPosition;
    }

    [Shot]
    static void LogConsole(GameDriver game)
    {
        Scenes.Active.Root.AddChild("Console").With(new LogCat()).Add<LogHelp>().ToggleLogWindow();
        Log.Info(Sentence);
        Log.Info("Saved.");
    }

    /// <summary>
    /// The wait grows by 0.07 seconds per array element, thus 0.14 per reward: one pair waits 0.64
    /// seconds, the seven of Rewards 1.48, and three times those 3.44.
    /// </summary>
    static void ShowRewards(GameDriver game, int[] pairs)
    {
        Progression.GetEverythingPanel.ShowPanel(GetEverythingItem.ItemData.OfPairs(pairs), showBagBtn: true);
        game.Wait(0.5f + pairs.Length * 0.07f);
    }
}
