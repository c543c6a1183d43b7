/*
 * Holds two faces in one stack, the invitation and the actor's sheet, and Show picks between them
 * by whether the slot has an actor. Show also sets the programme item that OnLateUpdate reads each
 * frame to move the time bar. Tapping the invitation or the change button calls the same onChoose,
 * given at build time along with the slot's number.
 */
namespace LanternLane.Management;

/// <summary>One slot of the programme: an invitation to add a show, or its actor and time.</summary>
public sealed class ProgramCell : Component
{
    public const float Width = 252, Height = 364;

    Node addNode = null!, addedNode = null!, changeButton = null!, showingMark = null!, waitingMark = null!;
    Image portrait = null!;
    Label nameText = null!, tagText = null!;
    ProgressBar timeBar = null!;
    /// <summary>
    /// Null while the slot is empty, which stops OnLateUpdate. A waiting slot gets an item of its
    /// own with no time run, for display only, so its bar stands full.
    /// </summary>
    ProgramItem? show;
    /// <summary>
    /// Show resets this to -1, which the remaining time never reaches as it stops at 0, so the next
    /// frame is sure to write the label.
    /// </summary>
    int shownSeconds;

    public static Node Build(int number, Action onChoose) => new ProgramCell().Layout(number, onChoose);

    public void Show(ProgramPanel.ProgramData slot)
    {
        addNode.Active = slot.ActorId == 0;
        addedNode.Active = slot.ActorId > 0;
        show = null;
        if (slot.ActorId == 0) return;

        var current = ProgramListManager.Instance.CurrentProgram;
        // Without the null test, a slot with no item would match an empty stage and be marked as
        // showing. Items compare by reference, so of two slots with the same actor only the one on
        // stage matches.
        bool isOnStage = current is not null && slot.ProgramItem == current;
        (showingMark.Active, waitingMark.Active) = (isOnStage, !isOnStage);
        changeButton.Active = slot.ProgramItem != current;
        portrait.Show(ProgramText.SkinOf(slot.ActorId).icon);
        nameText.Text = ProgramText.NameOf(slot.ActorId);
        tagText.Text = LocalizationManager.GetString(StaffManager.Instance.GetStaff(slot.ActorId)!.Config.tag[0]);
        (show, shownSeconds) = (isOnStage ? current : new(slot.ActorId), -1);
    }

    protected override void OnLateUpdate()
    {
        if (show is null) return;
        // The bar empties as the show runs: 30 seconds into a show of 120 it stands at 90 / 120 =
        // 0.75.
        timeBar.Fraction = show.RemainTime / show.WorkTime;
        if ((int)show.RemainTime != shownSeconds) timeBar.Label.Text = TimeTool.FormatTimeStr(shownSeconds = (int)show.RemainTime);
    }

    Node Layout(int number, Action onChoose) =>
        Kit.Stack(
            Kit.Well(Kit.Row(Kit.Icon("plus", 96)), Kit.Text(ProgramText.Add, Lettering.Small)).Fill().OnTap(onChoose).As(out addNode),
            Kit.Sheet(
                Kit.Row(Kit.Icon("kit-halo", 132).With(Kit.Icon(out portrait, 124).On(Anchor.Center))),
                Kit.Text(out nameText, Lettering.Body.OneLine),
                Kit.Text(out tagText, Lettering.Note.OneLine),
                Kit.Progress(out timeBar, Tone.Gold),
                Kit.Text(ProgramText.Showing, Lettering.Warning.OneLine).As(out showingMark),
                Kit.Text(ProgramText.Waiting, Lettering.Note.OneLine).As(out waitingMark),
                Kit.Icon("round-button@danger", 60).On(Anchor.TopLeft, 30, -30).With(Kit.Text($"{number}", Lettering.Outlined).Fill()),
                Kit.IconButton("icon-swap-act", onChoose, 76).On(Anchor.TopRight, -34, -34).Named("Change").As(out changeButton))
            .Gap(2).Fill().As(out addedNode)).Size(Width, Height).With(this);
}
