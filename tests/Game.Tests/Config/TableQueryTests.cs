/*
 * Checks the questions the game asks of its configuration tables and server settings, above all at
 * their edges: past the last row, outside a list, at the border of a time window. A game started
 * without its main scene supplies the tables, and tests that need known rows swap them in through
 * ScratchContent before querying. xUnit builds a new instance for each test, so each gets its own
 * game.
 */
using System.Text.Json;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class TableQueryTests : IDisposable
{
    /// <summary>
    /// The expectations hold while the game's clock has reached Now but not Later. Earlier is
    /// written with slashes, so both date styles get parsed.
    /// </summary>
    const string Now = "2027-03-10 12:00:00", Earlier = "2027/03/10 11:00:00", Later = "2027-03-10 13:00:00";

    readonly GameDriver game = new(new() { LoadsMain = false });

    static GameDataHelp Tables => GameDataHelp.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stars_end_but_player_levels_repeat_the_last_row()
    {
        Assert.Equal(0, Tables.GetStarConfig(0)!.star);
        // Stars count from 0, so the table's length is one past the last star and finds nothing,
        // whereas level 1000 gets the last growth row itself.
        Assert.Null(Tables.GetStarConfig(Tables.GameConfig.star.Length));
        Assert.Equal(0, Tables.GetNeedExp(1));
        Assert.Same(Tables.GameConfig.growth[^1], Tables.GetGrowthConfig(1000));
    }

    [Fact]
    public void A_facility_style_falls_back_to_the_first()
    {
        ScratchContent.Replace<FacilityInfoConfig>("id;3");
        ScratchContent.Replace<FacilityConfig>("id,sub_id,resId;7,1,2|3");

        // Styles 0 and 1 pick 2 and 3 from resId by position; 5 and -1 lie outside the list and
        // get the first. An unknown facility gives null.
        Assert.Equal([2, 3, 2, 2], new[] { 0, 1, 5, -1 }.Select(style => Tables.GetFacilityInfoConfigByFacilityId(7, style)!.id));
        Assert.Null(Tables.GetFacilityInfoConfigByFacilityId(8, 0));
    }

    [Fact]
    public void The_menu_lists_top_level_entries_and_groups_with_something_to_show()
    {
        ScratchContent.Replace<MenuItemConditionConfig>("id,showStar;1,3");
        // Compared with row 1, row 3 changes only isShow, row 6 only isFixed, and row 7 fesId and
        // condition; each is left out. Row 4 is listed with isShow 1 and a group, where row 2 has
        // neither.
        ScratchContent.Replace<MenuItemConfig>("id,isFixed,isSecondMenu,isShow,secondMenu,fesId,condition;"
            + "1,0,1;2,0,0;3,0,1,1;4,0,0,1,2|3;5,0,1,0,3|99;6,1,1;7,0,1,0,,1,1");
        // Starts with a leftover row, which the query has to clear.
        List<MenuItemConfig> shown = [new()];

        Tables.GetMenuItemConfigByType(0, shown);

        Assert.Equal([1, 4], shown.Select(row => row.id));
    }

    [Theory]
    [InlineData("", "", false, true)]
    [InlineData(Later, "", false, false)]
    [InlineData("", Earlier, false, false)]
    [InlineData("", "", true, false)]
    [InlineData(Now, Later, true, true)]
    public void An_activity_shows_inside_its_window_even_if_finished_before(string open, string end, bool finished, bool shows)
    {
        // The end mark is keyed by prefab name and param, "Fair_2". It hides an activity without
        // times, but not one whose window is open.
        if (finished) GameData.Instance.SetActivityEnd("Fair_2");

        Assert.Equal(shows, Tables.IsItemShow(new() { fesId = 1, prefabName = "Fair", param = 2, openTime = open, endTime = end }));
    }

    [Fact]
    public void A_player_keeps_the_first_ad_calendar_variant()
    {
        ScratchContent.Replace<SevenDayADGlobalConfig>("id,Param;1,2");
        static bool Shows(int type) => Tables.IsItemShow(new() { fesId = 1, prefabName = "SevenDayAD", type = type });

        // Param selects variant 2 and the queries store it. The stored type then wins over the
        // table, as setting it to 1 shows.
        Assert.Equal((false, true, 2), (Shows(1), Shows(2), GameData.Instance.GetCurrentType()));
        GameData.Instance.SetCurrentType(1);
        Assert.Equal((true, false), (Shows(1), Shows(2)));
    }

    [Fact]
    public void Server_settings_keep_the_defaults_they_omit_and_survive_a_bad_reply()
    {
        RemoteConfig.Instance.SetData("""{"adCooldownTime":[0,45],"novelty":1,"cdkItems":[{"cdkey":"HI","itemId":[2002],"num":[5]}]}""");
        // The bad reply throws, and the values checked below are still those of the reply before
        // it.
        Assert.ThrowsAny<JsonException>(() => RemoteConfig.Instance.SetData("{"));

        var settings = RemoteConfig.Instance;
        Assert.Equal((14, true, "HI"), (settings.AdShowLimit, settings.Contact, settings.CDKItems[0].Cdkey));
        // Counts beyond the list repeat its last entry, so 14 gives 45; an empty list gives 0.
        Assert.Equal([0, 45, 45], new[] { 0, 1, 14 }.Select(settings.AdCooldownAfter));
        Assert.Equal(0, new RemoteConfig { AdCooldownTime = [] }.AdCooldownAfter(3));
    }
}
