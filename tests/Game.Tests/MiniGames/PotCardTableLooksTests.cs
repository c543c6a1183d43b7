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

    /// <summary>Every card's type and food name fit inside the card, however long the name, in either language.</summary>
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
        foreach (var type in Cards.TypeConfigs)
            foreach (var row in type.CardsConfig)
            {
                item.SetItem(new Card(row, type), false, false);
                Box.LayoutAll();
                var card = node.Box.WorldRect;
                foreach (var label in node.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0))
                {
                    var ink = label.InkRect.Transform(label.Node.WorldMatrix);
                    if (label.Overflows || !Inside(ink, card, card.Width * 12 / PotCardItem.Width)) faults.Add($"\"{label.Text}\" at {ink} on the card at {card}");
                }
            }
        Assert.Empty(faults);

        static bool Inside(Rect ink, Rect card, float frame) =>
            ink.Min.X >= card.Min.X + frame && ink.Max.X <= card.Max.X - frame && ink.Min.Y >= card.Min.Y + frame && ink.Max.Y <= card.Max.Y - frame;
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

    /// <summary>At the end each side's sheet lies clear of both plates, one sheet at a time asks for the tap, and none asks once the
    /// result shows; the result's portrait says that it is the guest's and how the guest fared.</summary>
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
