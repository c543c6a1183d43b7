namespace LanternLane.Management;

/// <summary>The programme at a glance, above the list of actors, with the way to the programme panel.</summary>
public sealed class ProgramPreviewCell : Component
{
    Node lines = null!, noneMark = null!, arrange = null!;
    Image onStage = null!;

    public static Node Build() => new ProgramPreviewCell().Layout();

    protected override void OnAwake() => this.Listen([MsgType.ProgramListChange, MsgType.StaffChange], Refresh);

    static bool HasActor => StaffManager.Instance.GetOwnStaffs(StaffCategory.演员).Length > 0;

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var queue = ProgramListManager.Instance.ProgramList;
        noneMark.Active = queue.Count == 0;
        // The stage shows who is on it, as the programme's own stage does: bare, it read as a stage with nobody on.
        var current = ProgramListManager.Instance.CurrentProgram;
        onStage.Node.Active = current is not null;
        if (current is not null) onStage.Show(ProgramText.SkinOf(current.ActorId).icon);
        // Without an actor there is nothing to arrange: the button is drawn locked, and its click says to hire one first.
        arrange.Lock(!HasActor);
        UtilTool.FillClones(ProgramPreviewSubCell.Build, lines, [.. queue.Index()],
            (ProgramPreviewSubCell cell, (int Index, ProgramItem Item) entry) => cell.Show(entry.Index, entry.Item));
    }

    static void OnArrange()
    {
        if (HasActor) UIManager.Instance.Show<ProgramPanel>();
        else Toast.ShowByLangId(ProgramText.NoActor);
    }

    Node Layout() =>
        Kit.Sheet(Kit.Row(
            Kit.Column(Kit.Picture("stage-2@theme-lantern").Size(250, 150)
                    .With(Kit.Icon(out onStage, 88).On(Anchor.Bottom, 0, 64).Named("OnStage")),
                Kit.SmallButton(ProgramText.Arrange, OnArrange, Tone.Gold).Named("Arrange").As(out arrange)).Gap(8),
            Kit.Column(Kit.Text(ProgramText.NothingOn, Lettering.Note).As(out noneMark), Kit.Column().Gap(0).As(out lines)).Gap(0).Grow())
        .Gap(28)).Height(296).With(this);
}

/// <summary>One line of the preview: a show and the time that it has left.</summary>
public sealed class ProgramPreviewSubCell : Component
{
    Label nameText = null!, timeText = null!;
    ProgramItem show = null!;
    int shownSeconds;

    public static Node Build() => new ProgramPreviewSubCell().Layout();

    public void Show(int index, ProgramItem item)
    {
        (show, shownSeconds) = (item, -1);
        int state = item == ProgramListManager.Instance.CurrentProgram ? ProgramText.Showing : ProgramText.Waiting;
        nameText.Text = LocalizationManager.GetString(
            ProgramText.Line, index + 1, ProgramText.NameOf(item.ActorId), LocalizationManager.GetString(state));
    }

    protected override void OnLateUpdate()
    {
        if ((int)show.RemainTime != shownSeconds) timeText.Text = TimeTool.FormatTimeStr(shownSeconds = (int)show.RemainTime);
    }

    Node Layout() =>
        Kit.Row(Kit.Text(out nameText, Lettering.Small.Left.OneLine).Grow(), Kit.Text(out timeText, Lettering.Note.OneLine))
            .Height(41).With(this);
}
