/*
 * Tests the endpoints a client can call before it has an account: version check, time, published
 * files and real-name check. The expected times follow from the fixed clock of ServerTest, which
 * stands at noon on a Wednesday at UTC+8.
 */
namespace LanternLane.Server.Tests;

public class StartupEndpointTests : ServerTest
{
    [Theory]
    [InlineData("5.0.0", "FA", 0)]
    [InlineData("4.9", "FA", VersionError.TooOld)]
    [InlineData("five", "FA", VersionError.TooOld)]
    [InlineData("5.0.0", "fa", VersionError.UnknownChannel)]
    public async Task TheVersionCheckNamesItsReason(string version, string channel, int code)
    {
        var reply = await Json<CheckResponse>("check", new ClientRequest { version = version, channel = channel });
        // Code 0 goes with success. A version that is no number counts as too old, and channel
        // names are case-sensitive.
        Assert.Equal((code == 0, code), (reply.succeed, reply.errorCode));
    }

    [Fact]
    public async Task PlainGetsGiveTheTimeAndPublishedFilesOnly()
    {
        // Noon at UTC+8 is 04:00 UTC, given here in milliseconds.
        Assert.Equal("1772596800000", await Http.GetStringAsync($"{Url}/time"));
        Assert.Contains("\"channelName\":\"FA\"", await Http.GetStringAsync($"{Url}/updates/QX_version_config.json"));
        // Escaped slashes keep the client from resolving the dots away before it sends the path.
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync($"{Url}/updates/files/..%2F..%2Fserver.db")).StatusCode);
    }

    [Theory]
    [InlineData("110105200803040022", 18)]
    [InlineData("110105200803050028", 17)]
    [InlineData("110105200803050038", -1)]
    [InlineData("110105203001010028", -1)]
    public async Task TheRealNameCheckGivesAMinorTheNextRestDaysHour(string number, int age)
    {
        // The second birthday falls one day after the clock's date, so that player is still 17.
        // The third number differs from it in one digit and fails its check digit; the fourth has
        // a birth date in the future.
        var reply = await Json<RealNameResponse>("realnamev2", new RealNameRequest { id = number, name = "小美" });
        Assert.Equal((age >= 0, age, age >= 18), (reply.succeed, reply.age, reply.adult));
        // From Wednesday the next rest day is Saturday. Adults and refused numbers get 0.
        long saturdayEvening = new DateTimeOffset(2026, 3, 7, 20, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds();
        Assert.Equal(age == 17 ? saturdayEvening : 0, reply.beginTime);
    }
}
