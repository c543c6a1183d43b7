using LanternLane.Dev;
using LanternLane.PotCards;
using Card = LanternLane.PotCards.Card;

namespace LanternLane.Game.Tests;

/// <summary>What lies over what at the garden's card table: the wheel, the cards, the live score and the score sheets at the end.</summary>
public sealed class PotCardTableLooksTests
{
    const int Star = 18;

    static CardsManager Cards => CardsManager.Instance;

    /// <summary>The handle stops pointing at one side's name, up or down; neither the pot nor its handle lies on either name.</summary>
    [Fact]
    public void TheWheelsPotRestsClearOfBothSidesNames()
    {
        using var game = GameDriver.AtStar(Star);
        Cards.CustomerGroup = PotCardTable.Guest(game);
        var panel = game.Open<PotCardGamePanel>();
        var pot = panel.Node.Find("Wheel/Pot")!;
        var art = pot.Children[0];
        var names = new[] { panel.Node.Find("Wheel/GuestSide")!.Get<Label>()!, panel.Node.Find("Wheel/BossSide")!.Get<Label>()! };
        foreach (float rest in (float[])[90, 270])
        {
            pot.Rotation = rest;
            Box.LayoutAll();
            var sprite = art.Get<SpriteView>()!.Sprite!.Bounds;
            var drawn = new Rect(sprite.Left, -sprite.Bottom, sprite.Width, sprite.Height).Transform(art.WorldMatrix);
            foreach (var name in names)
            {
                var ink = name.InkRect.Transform(name.Node.WorldMatrix);
                Assert.False(ink.Overlaps(drawn), $"at {rest} degrees the pot at {drawn} lies on \"{name.Text}\" at {ink}");
            }
        }
    }

    /// <summary>Every card's type and food name fit inside the card, however long the name, in either language, the name on two lines
    /// at most: inside its frame's coloured band too, which "Dumplings" once ran into at the card's edge, and the type between the frame's corner pieces, which
    /// cut off the start of "Odd pairing".</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void EveryCardsWordsFitTheCard(string language)
    {
        using var game = new GameDriver(new() { Star = Star, Language = language });
        Cards.CustomerGroup = PotCardTable.Guest(game);
        var panel = game.Open<PotCardGamePanel>();
        var node = panel.Node.AddChild(PotCardItem.Build()).On(Anchor.Center);
        var item = node.Get<PotCardItem>()!;
        var faults = new List<string>();
        // The frame's coloured band at the sides of the name, in the card's own units.
        const float Frame = 26;
        // How far the corner pieces at the top of the frame reach in, in the card's own units.
        const float Corner = 40;
        foreach (var type in Cards.TypeConfigs)
            foreach (var row in type.CardsConfig)
            {
                item.SetItem(new Card(row, type), false, false);
                Box.LayoutAll();
                var card = node.Box.WorldRect;
                foreach (var label in node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0))
                {
                    var ink = label.InkRect.Transform(label.Node.WorldMatrix);
                    float frame = card.Width * 12 / PotCardItem.Width, band = card.Width * (label.Node.Name == "Name" ? Frame
                        : label.Text.Contains(LocalizationManager.GetString(type.TypeName), StringComparison.Ordinal) ? Corner : 12) / PotCardItem.Width;
                    // A food's name keeps to two lines: "Forest Mushroom Pot" took three, its last on the frame's foot.
                    if (label.Node.Name == "Name" && label.LineCount > 2) faults.Add($"\"{label.Text}\" on {label.LineCount} lines");
                    if (label.Overflows || !Inside(ink, card, frame) || ink.Min.X < card.Min.X + band || ink.Max.X > card.Max.X - band) faults.Add($"\"{label.Text}\" at {ink} on the card at {card}");
                }
            }
        Assert.Empty(faults);

        static bool Inside(Rect ink, Rect card, float frame) =>
            ink.Min.X >= card.Min.X + frame && ink.Max.X <= card.Max.X - frame && ink.Min.Y >= card.Min.Y + frame && ink.Max.Y <= card.Max.Y - frame;
    }

    /// <summary>The table's alert keeps its words on its ribbon, in either language, however long: the snack's ("The smell of a
    /// snack drifts over from the Boss's plate!") once ran past both ends of it.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void TheAlertsWordsStayOnItsRibbon(string language)
    {
        using var game = new GameDriver(new() { Star = Star, Language = language });
        Cards.CustomerGroup = PotCardTable.Guest(game);
        var panel = game.Open<PotCardGamePanel>();
        foreach (int side in (int[])[CardsManager.PlayerNameText, CardsManager.CustomerNameText])
        {
            panel.Alert.ShowAlert(LocalizationManager.GetString(9231, LocalizationManager.GetString(side)), null);
            game.Wait(0.6f);
            var label = panel.Alert.Node.GetBelow<Label>()!;
            // The words' box is the ribbon's middle, between its curled ends.
            var ribbon = label.Node.Box.WorldRect;
            var ink = label.InkRect.Transform(label.Node.WorldMatrix);
            Assert.False(label.Overflows || ink.Min.X < ribbon.Min.X || ink.Max.X > ribbon.Max.X, $"\"{label.Text}\" at {ink} on the ribbon at {ribbon}");
        }
    }

    /// <summary>The live score agrees with the result's: a plate without a pot base scores nothing at the end, and its live score
    /// says so in the result's words, not the sum of its cards ("Score: 9" beside a result of "No pot: no score"); with a pot it
    /// counts them.</summary>
    [Fact]
    public void TheLiveScoreOfAPlateWithoutAPotSaysItScoresNothing()
    {
        using var game = GameDriver.AtStar(Star);
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var player = Cards.Player;
        string Live() => game.Texts(panel.Node.Find("Score")!).Single();
        var star = Cards.TypeConfigs[(int)CardsManager.CardType.BonusDish - 1];
        foreach (var row in star.CardsConfig.Take(2)) player.AddToDeck(new Card(row, star), player);
        panel.DiscardPanel.RefreshScoreTxt();
        Assert.Equal(LocalizationManager.GetString(9247), Live());

        var pot = Cards.TypeConfigs[(int)CardsManager.CardType.Pot - 1];
        player.AddToDeck(new Card(pot.CardsConfig[0], pot), player);
        panel.DiscardPanel.RefreshScoreTxt();
        Assert.Equal(LocalizationManager.GetString(9250, player.CalculateScore()), Live());
    }

    /// <summary>The player deals, and picks the rightmost card of his hand, which rises out of it: neither it nor any card of the
    /// hand lies under his dealer's badge, which stands on the line beside "My plate" (the picked card rose under it).</summary>
    [Fact]
    public void ACardPickedRisesClearOfThePlayersDealerBadge()
    {
        using var game = GameDriver.AtStar(Star);
        var guest = PotCardTable.Guest(game);
        Rng.Seed(2);
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, guest);
        var random = new Random(7);
        for (int guard = 0; guard < 4000 && !panel.DrawPanel.ConfirmBtn.ActiveInTree; guard++)
        {
            PotCardTable.Act(game, panel, random);
            game.Wait(0.1f);
        }
        Assert.False(Cards.Dealer!.IsAI, "the guest deals: pick a seed at which the player does");
        var badge = panel.Node.FindActive("PlayerDealer")!.Box.ScreenRect;
        var hand = panel.PlayerCardsPanel.Hand.Where(item => item.Node.ActiveInTree).ToList();
        game.Tap(hand.MaxBy(item => item.Node.Box.ScreenRect.X)!.Node);
        game.Wait(0.5f);
        Assert.Contains(hand, item => item.IsChoose);
        foreach (var item in hand)
            Assert.False(item.Node.Find("Lift")!.Box.ScreenRect.Overlaps(badge), $"card {hand.IndexOf(item) + 1} of the hand lies under the dealer's badge");
    }

    /// <summary>A snack past the limit scores less than its card says (+2 on the card, -1 on the plate): as it lands, the table's
    /// alert says why, in the rules' words. Matches played by taps, the player's plate dealt two snacks, until a third lands.</summary>
    [Fact]
    public void ASnackPastTheLimitIsExplainedAsItLands()
    {
        using var game = GameDriver.AtStar(Star);
        string why = LocalizationManager.GetString(700095);
        // The house behind the table stands empty and each match is dealt from its own seed, so that the matches are the same
        // whatever the guests outside would have done meanwhile with the draws.
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToArray()) house.DestroyCustomerGroup(group);
        var snack = Cards.TypeConfigs[(int)CardsManager.CardType.Condiment - 1];
        for (int seed = 1; seed <= 40; seed++)
        {
            Rng.Seed(seed);
            var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
            // The player's plate holds the two snacks the limit allows, so that the next to land on it is past the limit.
            foreach (var row in snack.CardsConfig.Take(2)) Cards.Player.AddToDeck(new Card(row, snack), Cards.Player);
            var random = new Random(seed);
            for (int guard = 0; guard < 4000 && panel.DiscardPanel.ShownSheet is null; guard++)
            {
                int over = Cards.Player.DeckCard.Count(card => card.IsOverLimit) + Cards.Customer.DeckCard.Count(card => card.IsOverLimit);
                PotCardTable.Act(game, panel, random);
                game.Step();
                if (Cards.Player.DeckCard.Count(card => card.IsOverLimit) + Cards.Customer.DeckCard.Count(card => card.IsOverLimit) > over)
                {
                    Assert.Contains(why, game.Texts(panel.Alert.Node));
                    return;
                }
                game.Wait(0.1f);
            }
            game.CloseAllPanels();
        }
        Assert.Fail("no snack past the limit landed in forty matches");
    }

    /// <summary>The live score counts the best set's bonus, so the bonus shows beside it once the plate holds the whole set, and not
    /// while a card of the set is missing.</summary>
    [Fact]
    public void TheBestSetsBonusShowsBesideTheLiveScoreOnceItCounts()
    {
        using var game = GameDriver.AtStar(Star);
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var best = panel.Node.Find("BestSet")!;
        var set = new List<Card>();
        int[] wanted = Cards.GameConfig.BestCards;
        for (int i = 0; i + 1 < wanted.Length; i += 2)
        {
            var type = Cards.TypeConfigs[wanted[i] - 1];
            set.AddRange(type.CardsConfig.Take(wanted[i + 1]).Select(row => new Card(row, type)));
        }
        Assert.False(best.ActiveInTree);
        var player = Cards.Player;
        foreach (var (card, k) in set.Select((card, k) => (card, k)))
        {
            player.AddToDeck(card, player);
            panel.DiscardPanel.RefreshScoreTxt();
            game.Settle();
            bool whole = k == set.Count - 1;
            Assert.Equal(whole, best.ActiveInTree);
            Assert.Equal(whole, player.GetBonusScore() > 0);
        }
        Assert.Contains(game.Texts(best), text => text.EndsWith(PotCardItem.ScoreText(Cards.GameConfig.BestCardsScore)));
    }

    /// <summary>At the end each side's sheet lies clear of both plates, the two at the same top and height, one prompt at a time
    /// asks for the tap, below them rather than in either, and none asks once the result shows; the result's portrait says that it is the guest's and how the guest fared.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void TheEndsSheetsLieClearOfThePlatesAndOneAsksForATap(int seed)
    {
        using var game = GameDriver.AtStar(Star);
        Rng.Seed(seed);
        var panel = PotCardTable.Begin<PotCardGamePanel>(game, PotCardTable.Guest(game));
        var random = new Random(seed);
        PotCardTable.PlayUntilSheet(game, panel, random);
        string prompt = LocalizationManager.GetString(700012);
        int Prompts() => panel.Node.AllBelow<Label>().Count(label => label.Node.ActiveInTree && label.Text == prompt);
        var plates = panel.PlayerCardsPanel.Plates.Concat(panel.CustomerCardsPanel.Plates).Select(plate => plate.Node).ToList();
        for (int sheets = 1; sheets <= 2; sheets++)
        {
            game.Wait(4);
            Box.LayoutAll();
            Assert.Equal(sheets, panel.Node.Find("Sheets")!.Children.Count);
            var sheetsNode = panel.Node.Find("Sheets")!;
            var words = panel.Node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0 && !label.Node.IsWithin(sheetsNode))
                .Select(label => (label.Text, Ink: label.InkRect.Transform(label.Node.WorldMatrix))).ToList();
            foreach (var sheet in sheetsNode.Children)
            {
                foreach (var plate in plates)
                    Assert.False(sheet.Box.WorldRect.Overlaps(plate.Box.WorldRect), $"{sheet.Name} at {sheet.Box.WorldRect} covers a plate at {plate.Box.WorldRect}");
                Assert.DoesNotContain(words, word => word.Ink.Overlaps(sheet.Box.WorldRect));
            }
            Assert.Equal(1, Prompts());
            // The two read as a pair, the same top and height: the Boss's, its prompt gone once tapped, stood shorter and lower. The
            // prompt belongs to neither, outside both.
            if (sheets == 2)
            {
                var (boss, guest) = (sheetsNode.Children[0].Box.WorldRect, sheetsNode.Children[1].Box.WorldRect);
                Assert.Equal((MathF.Round(boss.Top, 2), MathF.Round(boss.Height, 2)), (MathF.Round(guest.Top, 2), MathF.Round(guest.Height, 2)));
            }
            game.Tap(panel.DiscardPanel.ShownSheet!.Node);
        }
        game.WaitUntil(() => game.IsOpen<PotCardEndPanel>(), 10);
        Assert.Equal(0, Prompts());

        var result = game.Panel<PotCardEndPanel>().Node;
        var leader = Cards.CustomerGroup!.Leader!;
        var skin = GameDataHelp.Instance.GetSkinConfigById(GameDataHelp.Instance.GetPersonConfigById(leader.PersonResId)!.skin[0])!;
        bool guestWon = Cards.Winner == Cards.Customer;
        Assert.Equal(LocalizationManager.GetString(PotCardEndPanel.GuestCaptionText, LocalizationManager.GetString(skin.name),
            LocalizationManager.GetString(guestWon ? 764261 : 764262)), game.Texts(result.Find("Portrait")).Single());
    }
}
