namespace LanternLane.Management;

/// <summary>The plate hung on the stage's closed curtain while no show is on the programme: the theatre plays only while a hired
/// actor is on it, and the plate says so and where to put one. A click on the stage opens the Staff window's Performers page
/// (<see cref="OpenPerformers"/>); the plate takes none itself.</summary>
public sealed class StagePlate : Component
{
    const int NothingOnText = 763988, WhereText = 763989;

    /// <summary>On the middle of the curtain, in the stage's own units from the front of its floor.</summary>
    static readonly Vector2 At = new Vector2(0, 340) / Screen.PixelsPerUnit;

    static readonly TextStyle NameStyle = Lettering.Small.OneLine with { Size = 38, MinSize = 28 };
    static readonly TextStyle WhereStyle = Lettering.Fine with { Size = 30, MinSize = 22 };

    Node plate = null!;
    Label name = null!, where = null!;

    /// <summary>Whether the plate hangs on the curtain now.</summary>
    public bool IsUp => plate.Active;

    public static void AddTo(Node stage)
    {
        var node = stage.AddChild(new Node("StagePlate") { Position = At, Depth = new(DepthLayer.Floor, Order: (int)PartLayer.NameBoard) })
            .With(new SpriteView(Art.Get("stage-plate")));
        var name = WorldLabel.Add(node, NameStyle, new(0, 0.26f), new(430, 46));
        var where = WorldLabel.Add(node, WhereStyle, new(0, -0.22f), new(430, 72));
        node.Active = false;
        stage.Add(new StagePlate { plate = node, name = name, where = where });
    }

    /// <summary>The words are read once the game runs, not while the scene is built.</summary>
    protected override void OnStart()
    {
        name.Text = LocalizationManager.GetString(NothingOnText);
        where.Text = LocalizationManager.GetString(WhereText);
    }

    /// <summary>No show on stage and none to come.</summary>
    public static bool NothingOn => ProgramListManager.Existing is { CurrentProgram: null, ProgramList.Count: 0 };

    /// <summary>The plate hangs only in an open theatre: in one still locked, seen by moving the view up, nobody can be put on,
    /// and its words would ask for what cannot be done.</summary>
    static bool Hangs => NothingOn && GameData.Instance.GetRegionUnlock((int)RestaurantRegion.演艺厅);

    protected override void OnUpdate() => plate.Active = Hangs;

    /// <summary>A click on the stage: the performers, whose page holds the programme.</summary>
    public static void OpenPerformers() => UIManager.Instance.Show<StaffPanel>(param: StaffPanel.BigTagType.演员);
}
