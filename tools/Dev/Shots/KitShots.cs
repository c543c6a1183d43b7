/*
 * Builds two sample screens from Kit parts, one of controls and one of a card list, each from its
 * own Shot method. Both nest Kit calls into one node tree, hand it to Show to hang in the active
 * scene, then fill in values through the references the Kit calls gave back. Sample words go
 * through Say, which picks English or Chinese by the current language.
 */
namespace LanternLane.Dev;

/// <summary>Every Kit part on two sample screens.</summary>
static class KitShots
{
    /// <summary>
    /// Read afresh on each use, so the texts follow the language current when a shot is built.
    /// </summary>
    static bool Chinese => LocalizationManager.Instance.Current == Language.ZH_CN;

    [Shot]
    static void KitControls(GameDriver game)
    {
        // The out variables are filled while this tree is being built, before Show runs, which is
        // why the states can be set through them afterwards.
        Show(Kit.Window(Say("Settings", "设置"), () => { },
            Kit.Fact(Say("Music", "音乐"), Kit.Switch(out var on), Kit.Switch(out _)),
            Kit.Fact(Say("Volume", "音量"), Kit.Slider(out var slider).Width(420)),
            Kit.Fact(Say("Language", "语言"), Kit.Dropdown(out var dropdown)),
            Kit.Row(Kit.Input(out var field).Grow(), Kit.Input(out _, Say("Password", "密码"), masked: true).Grow()),
            Kit.Checkbox(out var box, Say("Do not ask again today", "今日不再提示")),
            Kit.Section(Say("Rewards", "奖励")),
            Kit.Row(Enumerable.Range(1, 6).Select(quality => SampleSlot(quality))).Gap(12),
            Kit.Inset(Kit.Text(Say(
                "A good broth simmers for <color=#3F9143>six hours</color>, and is <i>never</i> left alone with a hungry cat.",
                "好汤底要慢熬<color=#3F9143>六个小时</color>，而且<i>千万</i>不能让馋嘴的猫单独看着。"))),
            Kit.Row(
                Kit.Pill(Kit.Icon("coin", 44), Kit.Text("+480", Lettering.Light)),
                Kit.IconButton("sign-help", () => { }),
                Kit.IconButton("sign-previous", () => { }),
                Kit.RoundButton("icon-gift", Say("Gifts", "礼包"), () => { }).With(Kit.Dot()),
                Kit.SmallButton(Say("Go", "前往"), () => { })),
            Kit.Row(Kit.Button(Say("Details", "详情"), () => { }).As(out Button disabled), Kit.Button(Say("OK", "确定"), () => { }))));
        (on.IsOn, box.IsOn, slider.Value, disabled.Interactable, field.Text) = (true, true, 0.6f, false, Say("Lantern House", "灯笼小馆"));
        // The index must match the order of the names: 0 is English, 1 is Chinese.
        dropdown.Show(["English", "简体中文"], Chinese ? 1 : 0);
    }

    [Shot]
    static void KitCards(GameDriver game)
    {
        Show(Kit.Page(Say("Menu", "菜单"), () => { },
            Kit.Tabs(out _, () => { }, ("all", Say("All", "全部")), ("pots", Say("Pots", "锅底")), ("meat", Say("Meat", "荤菜"))),
            Kit.List(out var list, () => Kit.Card(out _, () => { }, Kit.Stars(out _), Kit.Price(out _)), columns: 3).Fill(),
            Kit.Chips(out _, () => { }, ("all", Say("All", "全部")), ("spicy", Say("Spicy", "麻辣")), ("mild", Say("Mild", "清淡"))),
            Kit.Inset(Kit.Row(Kit.Progress(out var bar, Tone.Gold).Grow(), Kit.Change(out var before, out var after))),
            Kit.Row(
                Kit.Button(Say("Details", "详情"), () => { }, Tone.Gold),
                Kit.AdButton(Say("Free", "免费"), () => { }),
                Kit.PriceButton(out var price, () => { }, Say("Buy", "购买")))));
        // Looks come from the food's id, so they stay the same between runs: id 13 gets quality 13
        // % 6 + 1 = 2, and its last digit 3 adds the ribbon and dot.
        list.Show(ConfigMgr.Instance.Rows<FoodConfig>(), (Card card, FoodConfig food) =>
        {
            card.Picture.Show(food.icon);
            (card.Name.Text, card.Quality) = (LocalizationManager.GetString(food.name), food.id % 6 + 1);
            (card.Selected, card.Locked) = (food.id % 10 == 1, food.id % 10 == 8);
            // The card factory discards its out references, so the price and stars are looked up
            // below each card; the factory must keep both parts. A food also needs at least one
            // sale entry.
            card.Node.GetBelow<PriceTag>()!.Show(ItemId.Gold, food.sale[0]);
            // The remainder runs from 0 to 5 for ids of zero or more, and 5f keeps the division
            // fractional: id 13 gives 1 / 5 = 0.2.
            card.Node.GetBelow<StarLevelSlider>()!.SetValue(food.id % 6 / 5f);
            if (food.id % 10 == 3) card.Node.With(Kit.Ribbon(Say("NEW", "新品")), Kit.Dot());
        });
        bar.Show(24, 40);
        price.Show(ItemId.Gold, 2400);
        (before.Text, after.Text) = ("480", "560");
    }

    static string Say(string english, string chinese) => Chinese ? chinese : english;

    static Node SampleSlot(int quality)
    {
        var node = Kit.Slot(out var slot, 120);
        // Even qualities show the diamond, odd ones the shrimp dish.
        slot.Icon.Show(quality % 2 == 0 ? "diamond" : "dish-shrimp");
        (slot.Quality, slot.Count.Text) = (quality, $"{quality * 25}");
        return node;
    }

    /// <summary>
    /// Sits one above the Panel layer, with a half-transparent ink fill behind the sample.
    /// </summary>
    static void Show(Node sample) => Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample", UILayer.Panel + 1)
        .With(new ColorFill(Palette.Ink.WithAlpha(0.5f))).With(sample));
}
