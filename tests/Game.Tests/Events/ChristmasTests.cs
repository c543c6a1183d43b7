/*
 * Plays the Christmas fair in a running game: its entrance, the mole game and its limits,
 * decorating a tree, and trading coins. Each test gets a game of its own, set to an evening inside
 * the fair's window. Tests prepare the save directly, act through taps or a panel's methods, step
 * the game so that panels and messages can appear, and then compare the save with what is on
 * screen. The fair's coins are the save's ScoreXmas23, which mole games from the fair add to and
 * decorations, recipes and the music box spend.
 */
using Coiler.Game;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class ChristmasTests : IDisposable
{
    const int TreeFacility = 4260110;

    readonly GameDriver game = new(new() { Star = 6, Now = new(2027, 12, 18, 19, 0, 0, TimeSpan.FromHours(8)) });

    /// <summary>
    /// Looked up on each use rather than kept in a field, so a test reads the current instance
    /// after a restart too.
    /// </summary>
    static GameData Save => GameData.Instance;

    static ChristmasTreeConfig Row(int id) => GameDataHelp.Instance.GetChristmasTreeConfigById(id)!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Throws when no node has the name, which fails the test at the search itself.
    /// </summary>
    static Node Named(Node root, string name) => Descendants(root).First(node => node.Name == name);

    /// <summary>
    /// Depth first, each node before its own children; the root itself is left out.
    /// </summary>
    static IEnumerable<Node> Descendants(Node root) => root.Children.SelectMany(child => Descendants(child).Prepend(child));

    [Theory]
    [InlineData("2027-12-18", true)]
    [InlineData("2028-01-02", true)]
    [InlineData("2028-01-03", false)]
    [InlineData("2028-06-01", false)]
    public void TheHomeButtonLeadsToTheFairInItsWindowAndTheEndIsToldOutOfIt(string day, bool open)
    {
        // Moves the clock by whole days, so the time stays at 19:00: from 18 December to 2 January
        // is 15 days, and the fair is still open on that evening.
        game.Skip(DateTime.Parse(day) - GameTime.Now.Date);
        game.CloseAllPanels();
        var button = game.Panel<HomePanel>().Node.Find("Christmas")!;
        Assert.Equal(open, button.Active);
        // Out of season the button is hidden and can't be tapped, so the manager is asked
        // directly; it has to answer with the closing message instead of the panel.
        if (open) game.Tap(button.GetBelow<Button>()!.Node);
        else ChristmasManager.Instance.ShowHomePanel();
        game.Step(3);
        Assert.Equal(open, game.IsOpen<ChristmasHomePanel>());
        if (!open) Assert.Contains(LocalizationManager.GetString(ChristmasText.Ended), game.Texts());
    }

    /// <summary>
    /// The counts sit on the edges: 7 played leaves the last free game, 8 makes the next one cost
    /// 10, exactly 10 diamonds are enough and 9 are not, and after 16 no amount buys another.
    /// </summary>
    [Theory]
    [InlineData(7, 100, true, 8, 100)]
    [InlineData(8, 100, true, 9, 90)]
    [InlineData(8, 10, true, 9, 0)]
    [InlineData(8, 9, false, 8, 9)]
    [InlineData(16, 100, false, 16, 100)]
    public void EightGamesAreFreeAndEightMoreCostTenDiamondsEach(int played, int diamonds, bool starts, int countAfter, int diamondsAfter)
    {
        // The count and the diamonds are set before the panel opens, so it draws its buttons from
        // them.
        for (int i = 0; i < played; i++) Save.AddXmas23PlayCount();
        // Adds the difference, which may be negative, so the balance is exactly the case's number
        // whatever the new save held.
        Save.AddDiamond(diamonds - Save.GetDiamond());
        var panel = game.Open<ChristmasHomePanel>();
        game.Step(2);
        game.Tap(panel.Node.Find(played < ChristmasHomePanel.DefaultFreePlayLimit ? "PlayFree" : "PlayDiamond")!);
        game.Step(3);

        Assert.Equal((countAfter, diamondsAfter), (Save.GetXmas23PlayCount(), Save.GetDiamond()));
        Assert.Equal(starts, UIManager.Instance.IsShowing(ChristmasPlay.GamePanel));
        // Brings the fair's panel back to the front, where the games left and the button must have
        // followed the new count. After the eighth game 8 are left and the paid button has taken
        // the free one's place.
        UIManager.Instance.Hide(ChristmasPlay.GamePanel);
        game.Step(2);
        int left = Math.Max(0, 16 - countAfter);
        Assert.Contains(LocalizationManager.GetString(ChristmasText.GamesLeft, left), game.Texts(panel.Node));
        Assert.Equal(countAfter < 8, panel.Node.Find("PlayFree")!.Active);
        Assert.Equal(countAfter >= 8, panel.Node.Find("PlayDiamond")!.Active);
        if (played == 16) Assert.Contains(LocalizationManager.GetString(ChristmasText.NoGamesLeft), game.Texts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMoleGameFromTheFairPaysChristmasCoinsAndOneFromTheSnakeYearPaysSnakeCoins(bool fromFair)
    {
        // Taken before play, because the bag is judged by its change and not by its total.
        int snakeCoins = BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin);
        var rows = new List<ChristmasPungStageConfig>();
        GameDataHelp.Instance.GetChristmasPungStageConfig(1, rows);
        // Both ways lead to the same panel. Only the way in differs, and that decides which coins
        // are paid and whether the end panel appears.
        if (fromFair) game.Tap(game.Open<ChristmasHomePanel>().Node.Find("PlayFree")!);
        else game.Open<ChristmasGamePanel>(rows);
        game.Step(3);
        var panel = game.Panel<ChristmasGamePanel>();
        // Stops at a score of 12, or after 600 rounds of 0.1 seconds, so a game that hands out no
        // points fails below instead of running on.
        for (int i = 0; panel.TotalScore < 12 && i < 600; i++)
        {
            // Skips moles already hit and those that give no points or take them away.
            foreach (var item in panel.Items)
                if (!item.IsBeat && item.ItemConfig!.score > 0) game.Tap(item.Node);
            game.Wait(0.1f);
        }
        int score = panel.TotalScore, coins = ChristmasPlay.Coins(score);
        // With no coins to pay, the comparisons below would hold without showing which purse was
        // used.
        Assert.True(coins > 0, $"a score of {score} pays nothing");
        panel.OnPlayerExit();
        game.Step(3);

        if (fromFair)
        {
            Assert.Equal(coins, Save.GetScoreXmas23());
            Assert.False(game.IsOpen<UISnakeGameEndPanel>());
            Assert.Same(Assets.Get<AudioClip>(GameWorld.ChristmasBgm), Audio.Music.Clip);
        }
        else
        {
            game.Tap(game.Panel<UISnakeGameEndPanel>().Node.Find("Confirm")!);
            game.Step(2);
            Assert.Equal(0, Save.GetScoreXmas23());
        }
        // Checked both ways: a game from the fair must leave the snake coins untouched.
        Assert.Equal(snakeCoins + (fromFair ? 0 : coins), BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin));
    }

    [Fact]
    public void ADecorationIsBoughtOnceWithCoinsAndOnlyThenOffersItsButton()
    {
        var snowman = Row(17);
        var panel = game.Open<ChristmasTreePanel>();
        game.Step(2);
        panel.Node.GetBelow<TabController>()!.SelectedTag("5");
        game.Step(2);
        var cell = Named(panel.Node, $"Decoration{snowman.id}");
        Assert.False(Named(cell, "Apply").ActiveInTree);

        // One coin short of the price, so even a confirmed purchase must be refused.
        Save.AddScoreXmas23(snowman.cost - 1);
        game.Tap(Named(cell, "Unlock"));
        game.Step();
        game.Tap(panel.Node.Find("ConfirmUnlock")!);
        game.Step(2);
        Assert.Contains(LocalizationManager.GetString(ChristmasText.CoinsShort), game.Texts());
        Assert.False(Save.IsUnlockTreeItemXmas23(snowman.id));

        // Adds the missing coin and confirms twice. With coins for a single purchase, the second
        // must neither push the balance below zero nor undo the first.
        Save.AddScoreXmas23(1);
        panel.UnlockItem(snowman);
        panel.OnConfirmDone();
        panel.UnlockItem(snowman);
        panel.OnConfirmDone();
        game.Step(3);
        Assert.Equal(0, Save.GetScoreXmas23());
        Assert.True(Save.IsUnlockTreeItemXmas23(snowman.id));
        Assert.True(Named(cell, "Apply").ActiveInTree);
        Assert.False(Named(cell, "Unlock").ActiveInTree);
    }

    [Fact]
    public void ATreeKindComesFirstAndEachRibbonMakesItsOwnPicture()
    {
        var panel = game.Open<ChristmasTreePanel>();
        game.Step(2);
        // A ribbon and a star, tried while no tree is chosen: both must leave the tree's picture
        // empty and bring up the message.
        panel.ApplyToTree(Row(8));
        panel.ApplyToTree(Row(4));
        game.Step(2);
        Assert.Contains(LocalizationManager.GetString(ChristmasText.NoTreeYet), game.Texts());
        Assert.Equal("", panel.TreeItem.IconPath);

        panel.ApplyToTree(Row(1));
        Assert.Equal("xmas-tree-fir.png", panel.TreeItem.IconPath);
        panel.ApplyToTree(Row(8));
        Assert.Equal("xmas-tree-fir_ribbon.png", panel.TreeItem.IconPath);
        // Changing the kind of tree keeps the ribbon already tied.
        panel.ApplyToTree(Row(2));
        Assert.Equal("xmas-tree-pine_ribbon.png", panel.TreeItem.IconPath);
        // Trees have sort 1 and ribbons sort 3. Each pair is a picture of its own, so a new row of
        // either sort needs a drawing for each row of the other.
        foreach (var tree in GameDataHelp.Instance.GetAllChristmasTreeConfig().Where(row => row.sort == 1))
        {
            Assert.True(Art.Has(ChristmasTreePanel.TreePicture(tree, null)));
            foreach (var ribbon in GameDataHelp.Instance.GetAllChristmasTreeConfig().Where(row => row.sort == 3))
                Assert.True(Art.Has(ChristmasTreePanel.TreePicture(tree, ribbon)), ChristmasTreePanel.TreePicture(tree, ribbon));
        }
    }

    [Fact]
    public void ASavedTreeStandsInTheRestaurantAsItsPictureAndComesBackAfterARestart()
    {
        Assert.False(FacilityManager.Instance.GetFacility_IsOwn(TreeFacility));
        var panel = game.Open<ChristmasTreePanel>();
        game.Step(2);
        panel.ApplyToTree(Row(1));
        panel.ApplyToTree(Row(8));
        panel.ApplyToTree(Row(4));
        // Pendants are kept in the order they are added, which the indexes into the layout below
        // rely on.
        foreach (int pendant in new[] { 10, 11, 12 }) panel.ApplyToTree(Row(pendant));
        var star = panel.TopStarItem.Node.ScreenPoint;
        // A negative y moves down on the screen. The last pendant is then dropped on the middle of
        // the tree.
        game.Drag(star, star + new Vector2(0, -60));
        game.Drag(panel.Items[^1].Node.ScreenPoint, panel.TreeItem.Node.ScreenPoint);
        panel.OnSave();
        game.Step(5);

        var layout = Save.GetRenderDatasXmas23();
        // Six rows were applied but five entries saved, since the ribbon is part of the tree's
        // picture. Entry 1 is the star and entry 4 the last pendant.
        Assert.Equal(["xmas-tree-fir_ribbon.png", "4", "10", "11", "12"], layout.Select(entry => entry.Id));
        Assert.True(layout[1].Pos.Y < 318 - 20, $"the star was dragged down to {layout[1].Pos}");
        Assert.True(Vector2.Distance(layout[4].Pos, Vector2.Zero) < 12, $"the lantern was dragged to {layout[4].Pos}");
        Assert.Equal([0, 0, 600, 778], Save.GetCaptureAreaXmas23());
        Assert.True(FacilityManager.Instance.GetFacility_IsOwn(TreeFacility));

        var picture = ChristmasManager.Instance.Render.TreeSprite!;
        // The picture keeps the shape of the captured area: 519 / 600 and 673 / 778 are both about
        // 0.865.
        Assert.Equal((519f, 673f), (picture.Bounds.Width, picture.Bounds.Height));
        game.WaitUntil(() => Scenes.FindAll<ChristmasTree>().Any(tree => tree.spriteRenderer.Sprite == picture));

        panel.Hide();
        game.Open<ChristmasTreePanel>();
        game.Step(2);
        // The panel opens on a bare tree even after a save; the saved layout serves the picture in
        // the restaurant.
        Assert.Equal("", game.Panel<ChristmasTreePanel>().TreeItem.IconPath);
        Assert.Empty(game.Panel<ChristmasTreePanel>().Items);

        game.Restart();
        game.WaitUntil(() => ChristmasManager.Instance.Render.TreeSprite is not null);
        // Fetched again after the restart, because the picture is made anew from the saved layout
        // and the earlier sprite would not match.
        var again = ChristmasManager.Instance.Render.TreeSprite!;
        game.WaitUntil(() => Scenes.FindAll<ChristmasTree>().Any(tree => tree.spriteRenderer.Sprite == again));
        Assert.False(ChristmasManager.Instance.Render.ChristmasNode.Active);
    }

    [Fact]
    public void ARecipeIsTradedForItsPriceOnce()
    {
        var panel = game.Open<ChristmasRedeemPanel>();
        var offer = panel.redeemConfig[0];
        // Coins for exactly one trade, so the second attempt must change nothing.
        Save.AddScoreXmas23(offer.Cost);
        game.Step(2);
        var cell = Named(panel.Node, $"Recipe{offer.FoodId}").Get<ChristmasRedeemCell>()!;
        cell.OnRedeem();
        cell.OnRedeem();
        game.Step(3);
        Assert.True(FoodStockManager.Instance.IsUnlock(offer.FoodId));
        Assert.Equal(0, Save.GetScoreXmas23());
    }

    [Fact]
    public void TheMusicBoxAddsTheFairsTuneToTheChoices()
    {
        var panel = game.Open<ChristmasRedeemPanel>();
        Save.AddScoreXmas23(panel.musicBoxCost);
        game.Step(2);
        panel.OnBuyMusicBox();
        Assert.True(ChristmasRedeemPanel.OwnsMusicBox);
        Assert.Contains(GameWorld.Instance.BgmOptions, option => option.AudioClip == GameWorld.ChristmasBgm);
        // Buying the tune also selects it for the home scene.
        Assert.Equal(GameWorld.ChristmasBgm, GameWorld.Instance.HomeBgm);
    }

    /// <summary>
    /// An ending in capitals counts and is kept as written, while ".png" in the middle of a name
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("Christmas/star", "Christmas/star.png")]
    [InlineData("xmas-bell.PNG", "xmas-bell.PNG")]
    [InlineData("a.png.b", "a.png.b.png")]
    public void AnAddressEndsInPngOnce(string address, string loaded) => Assert.Equal(loaded, ChristmasRender.EnsureEndsWithPng(address));
}
