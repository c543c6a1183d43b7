using LanternLane.Dev;
using LanternLane.PotCards;

namespace LanternLane.Game.Tests;

public sealed class PotCardInvitationTests
{
    /// <summary>The Play button says the match's fee in chips, red while the player holds too few to play.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void PlaySaysItsFeeRedWhileTheChipsFallShort(int chips, bool affordable)
    {
        using var game = GameDriver.AtStar(18);
        var guest = PotCardTable.Guest(game);
        GameData.Instance.AddPotCardsChips(chips - GameData.Instance.GetPotCardsChipsNum());
        var fee = game.Open<PotCardHomePanel>(guest).Node.Find("Play")!.GetBelow<PriceTag>()!;
        Assert.Equal(("20", affordable), (fee.Amount.Text, fee.Affordable));
    }

    /// <summary>The favour strip under the guest shows each reward in its view whole, none cut at the strip's right edge.</summary>
    [Fact]
    public void TheFavourStripShowsItsRewardsWhole()
    {
        using var game = GameDriver.AtStar(18);
        var panel = game.Open<PotCardHomePanel>(PotCardTable.Guest(game));
        game.Settle();
        var view = panel.Node.FindActive("Rewards")!;
        var seen = view.Box.ScreenRect.Shrink(view.Box.Padding);
        var shown = panel.Node.GetBelow<CustomerFavorPanel>()!.Node.AllBelow<FavorabilityRewardItem>()
            .Select(reward => reward.Node.Box.ScreenRect).Where(reward => reward.Overlaps(seen)).ToList();
        Assert.True(shown.Count >= 3, $"{shown.Count} rewards in view");
        Assert.All(shown, reward => Assert.True(reward.X >= seen.X - 1 && reward.Right <= seen.Right + 1,
            $"the reward at {reward} is cut by the strip's edges at {seen}"));
    }

    /// <summary>The bubble of a guest waiting at the card table stands with its foot just over her head, hat and all, also with one
    /// standing still on the path just behind the table: its foot lies on no head but hers (it stood on the head of the one behind,
    /// and its click opened the window of the guest seated in front of him).</summary>
    [Fact]
    public void ACardGuestsBubbleStandsOnHerHeadNotOnTheOneBehind()
    {
        using var game = GameDriver.AtStar(18);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.WaitUntil(() => Scenes.FindAll<CardPlayHudItem>().Exists(item => item.Node.ActiveInTree), 600);
        var bubble = Scenes.FindAll<CardPlayHudItem>().First(item => item.Node.ActiveInTree);
        var leader = bubble.Group!.Leader!;
        var behind = RoleManager.Instance.Roles.OfType<Customer>()
            .First(guest => guest.IsShown && guest.Node.ActiveInTree && !bubble.Group.Customers.Contains(guest));
        behind.SetAiPathEnable(false);
        for (int frame = 0; frame < 30; frame++)
        {
            behind.Node.WorldPosition = leader.Node.WorldPosition + new Vector2(0, 1.1f);
            game.Step();
        }
        var camera = Camera.Main!;
        var round = bubble.Node.FindActive("Button")!.Box.ScreenRect;
        var foot = new Vector2(round.Center.X, round.Y);
        Rect Head(RoleBase role) => role.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat) is { } head
            ? Rect.Between(camera.WorldToScreen(head.Min), camera.WorldToScreen(head.Max)) : default;
        var (hers, his) = (Head(leader), Head(behind));
        Assert.InRange(foot.Y, hers.Top - 10, hers.Top + 30);
        Assert.InRange(foot.X, hers.X, hers.Right);
        Assert.False(his.Contains(foot), $"the bubble's foot at {foot} lies on the head at {his} of the one behind, over hers at {hers}");
    }

    /// <summary>The invitation names whoever sits at the card table: one who came in a guest's place, not the guest.</summary>
    [Fact]
    public void TheInvitationNamesOneWhoCameInTheGuestsPlace()
    {
        using var game = GameDriver.AtStar(18);
        var config = ConfigMgr.Instance.Rows<CustomerGroupConfig>()
            .First(row => row.room == (int)CustomerGroupType.CourtyardCard && Guest(row.res_ID[0]).alike.Length > 0);
        int[] people = [.. config.res_ID.Select(id => Guest(id).res_id)];
        people[0] = Guest(config.res_ID[0]).alike[0];
        var group = RoleManager.Instance.CreateCustomerGroup(config, isUseTraffic: false, people);
        game.WaitUntil(() => group.Leader?.Config is not null);
        game.Open<PotCardHomePanel>(group);
        Assert.Contains(Name(people[0]), game.Texts());
        Assert.DoesNotContain(Name(Guest(config.res_ID[0]).res_id), game.Texts());

        static CustomerConfig Guest(int id) => GameDataHelp.Instance.GetCustomerConfigById(id)!;

        static string Name(int person) => LocalizationManager.GetString(GameDataHelp.Instance.GetPersonConfigById(person)!.name);
    }
}
