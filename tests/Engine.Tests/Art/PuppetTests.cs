/*
 * Checks puppets from the text of their rig to the boxes they are drawn in: timing of clips,
 * poses, looks, portraits and the faults that are reported. Rig is parsed into a PuppetLibrary
 * over three small circles, a look is taken from it and given to a Puppet on the stage, and Run
 * lets time pass. The tests then read the clip's name, the boxes or the names gathered in
 * completed. The test class is built anew for each test, so library and list start fresh.
 */
namespace LanternLane.Engine.Tests;

public class PuppetTests : StageTest
{
    /// <summary>
    /// In hop the root goes from 0 to -40 in the first half second, and the hat, which hangs 50
    /// above the root, is gone from .5 on. away borrows all this and shows the back instead.
    /// </summary>
    const string Rig = """
        {
          "rigs": { "person": { "bones": { "root": "- 0 0", "hat": "root 0 -50" }, "front": "body@root hat", "parts": "body-plain",
                                "portraits": { "Head": { "box": "30 30", "layers": "hat" } } } },
          "clips": { "all": {
            "idle": { "length": "2" },
            "hop": { "length": "1", "root.y": "0 -40", "hat": "- .5:none" },
            "away": { "like": "hop", "view": "back" } } },
          "looks": { "Plain": { "clips": "all" }, "Hatted": { "clips": "all", "parts": "hat-red" } }
        }
        """;

    /// <summary>
    /// There is a hat only in red, so the Plain look, which names no hat, has nothing to show in
    /// that layer.
    /// </summary>
    static readonly ArtLibrary Parts = ArtLibraryTests.Library(
        """<circle id="body-plain" r="9"/><circle id="body-back" r="9"/><circle id="hat-red" r="5"/>""");

    readonly PuppetLibrary library = Library(Rig);
    readonly List<string> completed = [];

    [Fact]
    public void Queued_clips_follow_the_round_that_is_playing_and_the_last_one_holds()
    {
        var puppet = Spawn();
        // Play returns the clip's own length of 2 seconds, not shortened by the speed, though at
        // speed 2 a round is over after 1.
        Assert.Equal(2, puppet.Play("idle", speed: 2));
        Assert.Equal(1, puppet.Queue("hop", loop: false));
        // After 0.9 seconds the round is at 1.8 of 2, so the queued clip must still wait.
        Run(0.9f);
        Assert.Equal("idle", puppet.ClipName);
        Run(5);
        Assert.Equal(["idle", "hop"], completed);
        Assert.Equal("hop", puppet.ClipName);
    }

    [Fact]
    public void A_clip_goes_on_through_a_change_of_look_and_an_unknown_name()
    {
        var puppet = Spawn();
        puppet.Play("hop");
        Run(0.75f);
        puppet.Look = library.FindLook("Hatted");
        Assert.Equal(0, puppet.Play("fly"));
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("fly")));
        // 0.75 + 1.5 = 2.25 seconds make two full rounds of hop. Had the new look or the unknown
        // name started the clip again, only one would have been completed.
        Run(1.5f);
        Assert.Equal(["hop", "hop"], completed);
    }

    /// <summary>
    /// At 0.25 the root is at -20 and the hat at -20 - 50 = -70. With three quarters of idle, which
    /// stands at 0, the -40 of hop shrinks to -10.
    /// </summary>
    [Theory]
    [InlineData("hop", 0.25f, 0, "body-plain -20, hat-red -70")]
    [InlineData("hop", 0.5f, 0, "body-plain -40")]
    [InlineData("hop", 0.5f, 0.75f, "body-plain -10")]
    [InlineData("away", 0.25f, 0, "body-back -20, hat-red -70")]
    public void A_pose_moves_bones_and_swaps_parts(string clip, float time, float shareOfIdle, string expected)
    {
        var look = library.FindLook("Hatted")!;
        List<PuppetLook.Piece> pieces = [];
        look.Compose(pieces, new(look.FindClip(clip), time), new(look.FindClip("idle"), 0), shareOfIdle);
        Assert.Equal(expected, string.Join(", ", pieces.Select(piece => $"{piece.Sprite.Name} {piece.Place.Translation.Y}")));
    }

    [Fact]
    public void It_tells_when_it_leaves_and_enters_the_view()
    {
        Camera.Main = Root.AddChild("Camera").Add<Camera>();
        var puppet = Spawn();
        List<bool> notices = [];
        puppet.VisibilityChanged += notices.Add;
        // It starts in view, is out at 30, still out at 31 and back at 5.5. Only a change is told,
        // so four places give two notices.
        foreach (float x in new[] { 0, 30, 31, 5.5f })
        {
            puppet.Node.Position = new(x, 0);
            Run();
        }
        Assert.Equal([false, true], notices);
    }

    [Fact]
    public void The_drawn_box_follows_the_place_the_pose_the_aside_and_the_look_from_one_ask_to_the_next()
    {
        var holder = Root.AddChild("Holder");
        var puppet = new Puppet { Look = library.FindLook("Plain") };
        holder.AddChild("Puppet").With(puppet);
        puppet.Play("hop");
        string[] figure = ["body", "hat"], hat = ["hat"];
        var box = puppet.DrawnBox(figure)!.Value;
        Assert.Null(puppet.DrawnBox(hat));

        // The changes run in this order and add up: each Moved is measured from the box left by
        // the step before. A rise of 20 pixels in the rig counts as a positive y here, because the
        // stage's y runs upwards.
        var changes = new (string What, Action Change, Vector2 Moved)[]
        {
            ("the holder moved", () => holder.Position = new(3, 0), new(3, 0)),
            ("the figure moved", () => puppet.Node.Position = new(0, 2), new(0, 2)),
            ("the clip went on", () => Run(0.25f), new(0, 20 / Screen.PixelsPerUnit)),
            ("it was drawn aside", () => puppet.Aside = new(0.5f, -0.25f), new(0.5f, -0.25f)),
        };
        foreach (var (what, change, moved) in changes)
        {
            change();
            // Asked at once after the change, with no further frame, so a box remembered from the
            // last ask would show up as a wrong one.
            var now = puppet.DrawnBox(figure)!.Value;
            Assert.True(Vector2.Distance(box.Min + moved, now.Min) < 1e-4f && Vector2.Distance(box.Size, now.Size) < 1e-4f, $"{what}: {box} to {now}");
            box = now;
        }

        // Where it stands, the box is that of the figure on its node.
        Assert.True(Vector2.Distance(box.Min - puppet.Aside, puppet.PlacedBox(figure)!.Value.Min) < 1e-4f, $"{puppet.PlacedBox(figure)} placed");

        puppet.Look = library.FindLook("Hatted");
        Assert.NotNull(puppet.DrawnBox(hat));
        // The clip stands at 0.25, before the hat goes at .5, so the hat adds to the height.
        Assert.True(puppet.DrawnBox(figure)!.Value.Height > box.Height);

        // Several sets of layers at once, from one pose, come out as each does on its own; one that shows nothing is null.
        var twin = new Puppet { Look = library.FindLook("Hatted") };
        holder.AddChild("Twin").With(twin);
        twin.Play("hop");
        Run(0.1f);
        string[][] sets = [figure, hat, ["body"], ["tail"]];
        var boxes = new Rect?[sets.Length];
        // The twin has no Aside set, so its placed boxes can be compared with its drawn ones.
        twin.PlacedBoxes(sets, boxes);
        Assert.Equal(sets.Select(twin.DrawnBox), boxes);
        Assert.Null(boxes[3]);
    }

    [Fact]
    public void Portraits_have_addresses_below_their_look()
    {
        // An address is the look's name, a slash and the portrait's name with .png; the size comes
        // from the box of 30 by 30 in the rig.
        Assert.Equal(new Vector2(30), library.FindPortrait("Hatted/Head.png")!.Size);
        Assert.Null(library.FindPortrait("Hatted/Feet.png"));
    }

    /// <summary>
    /// Each case spoils one spot of a good rig. The text to replace must stand in Rig exactly as
    /// written here, or nothing is spoilt and the test fails for want of a report.
    /// </summary>
    [Theory]
    [InlineData("hat-red", "hat-blue", "no drawing 'hat-blue'")]
    [InlineData("root.y", "tail.y", "no bone 'tail'")]
    [InlineData(".5:none", ".5:none .2:-", "must rise")]
    [InlineData("\"like\": \"hop\"", "\"like\": \"away\"", "like itself")]
    [InlineData("\"parts\": \"hat", "\"prats\": \"hat", "prats")]
    public void A_fault_is_reported(string right, string wrong, string expected) =>
        Assert.Contains(Library(Rig.Replace(right, wrong)).Check(), problem => problem.StartsWith("file: ") && problem.Contains(expected));

    /// <summary>
    /// The reader gives the same text for whatever name it is asked; the one name, file, is what
    /// the reports begin with.
    /// </summary>
    static PuppetLibrary Library(string text) => new(["file"], _ => text, Parts);

    Puppet Spawn()
    {
        var puppet = new Puppet { Look = library.FindLook("Plain") };
        puppet.Completed += completed.Add;
        Root.AddChild("Puppet").With(puppet);
        return puppet;
    }
}
