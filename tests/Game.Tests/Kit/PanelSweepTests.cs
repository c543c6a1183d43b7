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
}
