/*
 * Gathers the developer commands under one root, where the first word of the arguments chooses the
 * command and the rest are parsed by that command's own options.
 */
using System.CommandLine;
using LanternLane.Dev;

var root = new RootCommand("Developer commands for Lantern Lane.")
{
    ContentCommand.Create(),
    ArtCommand.Create(),
    ShotsCommand.Create(),
    PlayCommand.Create(),
    SoakCommand.Create(),
    MonkeyCommand.Create(),
    PlaythroughCommand.Create(),
    SoundsCommand.Create(),
    PublishCommand.Create(),
    PublishCommand.CreateKey(),
    KillsCommand.Create(),
    BenchCommand.Create(),
    CalendarCommand.Create(),
    DrawingStress.Create(),
    DozesCommand.Create(),
    StackedCommand.Create(),
    BalloonsCommand.Create(),
    StreetCommand.Create(),
    SeatingCommand.Create(),
    DoorCommand.Create(),
    LooksCommand.Create(),
    DropsCommand.Create(),
    StandsCommand.Create(),
    InsideCommand.Create(),
    EdgesCommand.Create(),
};
// Arguments that don't parse run no command: Invoke prints the errors and returns a non-zero exit
// code.
return root.Parse(args).Invoke();
