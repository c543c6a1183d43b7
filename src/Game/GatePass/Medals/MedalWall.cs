namespace LanternLane.Pass;

/// <summary>The medal that hangs by the front door: that of the newest period whose medal is won. A stored wall picture takes its place.</summary>
public sealed class MedalWall : Component
{
    const string FileName = "medalWall";

    public SpriteView Icon { get; set; } = null!;

    /// <summary>The file last looked for.</summary>
    public string path = "";

    public bool HasFileData()
    {
        path = Path.Combine(Device.DataFolder, FileName);
        return File.Exists(path);
    }

    protected override void OnAwake() => this.Listen([MsgType.GatePassScoreChange, MsgType.EverydayEvent], RefreshUI);

    protected override void OnStart() => RefreshUI();

    public void RefreshUI()
    {
        if (HasFileData())
        {
            Icon.Sprite = null;
            return;
        }
        // The periods opened so far, newest first.
        for (int period = GatePassTime.Opened().Length; period >= 1; period--)
        {
            if (GatePassManager.MedalOf(period) is not { } medal || !GameData.Instance.IsContainsMedal(medal.itemID)) continue;
            Icon.Sprite = Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(medal.itemID)!.res);
            return;
        }
        Icon.Sprite = null;
    }

    /// <summary>Hangs the wall beside a name board.</summary>
    public static void AddTo(Node board, Vector2 offset)
    {
        var icon = new SpriteView();
        var node = board.AddChild("MedalWall", offset).With(icon);
        node.Scale = new(0.8f);
        node.Add(new MedalWall { Icon = icon });
    }
}
