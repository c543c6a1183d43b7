namespace LanternLane.Management;

/// <summary>The part of the programme panel in which one of the hired actors is picked.</summary>
public sealed class ProgramChoosePanel : Component
{
    Node grid = null!, hint = null!;
    Action<int> onChosen = null!;
    int selected;

    public static Node Build(Action onClose) => new ProgramChoosePanel().Layout(onClose);

    /// <summary>The actor picked and not yet taken with Done, 0 for none.</summary>
    public int Selected => selected;

    /// <summary>Opens on the hired actors. The rule that an actor fills two slots at most is told only while the programme has
    /// more slots than one: with one slot open it does not hold anything back.</summary>
    public void Show(Action<int> chosen, int slots)
    {
        (onChosen, selected) = (chosen, 0);
        hint.Active = slots >= ProgramListManager.RestNum;
        Node.Active = true;
        Refresh();
    }

    void Refresh()
    {
        int[] actors = [.. StaffManager.Instance.GetOwnStaffs(StaffCategory.演员).Select(actor => actor.id)];
        UtilTool.FillClones(() => ProgramChooseCell.Build(Select), grid, actors,
            (ProgramChooseCell cell, int id) => cell.Show(id, id == selected));
    }

    void Select(int actorId)
    {
        selected = actorId;
        Refresh();
    }

    void OnDone()
    {
        if (selected == 0) Toast.ShowByLangId(ProgramText.ChooseOne);
        else onChosen(selected);
    }

    Node Layout(Action onClose) =>
        Kit.Window(ProgramText.ChooseTitle, onClose,
            Kit.Text(ProgramText.ChooseHint, Lettering.Note).As(out hint),
            Kit.Grid(3).As(out grid),
            Kit.Row(Kit.Button(ProgramText.Done, OnDone))).Hidden().With(this);
}

/// <summary>An actor to choose, with the bonus that the show brings.</summary>
public sealed class ProgramChooseCell : Component
{
    Card card = null!;
    Label bonusText = null!;
    int actorId;

    public static Node Build(Action<int> onTap) => new ProgramChooseCell().Layout(onTap);

    public void Show(int id, bool isSelected)
    {
        var skin = ProgramText.SkinOf(actorId = id);
        card.Picture.Show(skin.role);
        card.Quality = skin.quality;
        card.Name.Text = ProgramText.NameOf(id);
        card.Selected = isSelected;
        bonusText.Text = StaffData.GetNormalAttributeString(id, StaffManager.Instance.GetStaff(id)!.Lv);
    }

    Node Layout(Action<int> onTap) =>
        Kit.Card(out card, () => onTap(actorId), detail: null, Kit.Text(out bonusText, Lettering.Small).Grow())
            .Size(ProgramCell.Width, ProgramCell.Height).With(this);
}
