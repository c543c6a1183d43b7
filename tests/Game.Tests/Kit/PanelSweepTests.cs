using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class PanelSweepTests
{
    public static TheoryData<string> Shots => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Shots))]
    public void EveryScreenIsWholeInBothLanguages(string name)
    {
        foreach (string language in (string[])["en", "zh"])
            Shot.All.Single(shot => shot.Name == name).Take(language, _ => Assert.Equal("", string.Join('\n', Inspection.Faults())));
    }

    /// <summary>The new year's window sends "Collected!" as it springs up and fills in its words after that: the message is placed
    /// where the words stand once the window is full size and laid out.</summary>
    [Fact]
    public void AMessageSentAsAWindowOpensKeepsClearOfTheWordsItWillShow() =>
        Shot.All.Single(shot => shot.Name == "NewyearPanel").Take("en", _ => Assert.Empty(Inspection.Faults(messages: true)));
}
