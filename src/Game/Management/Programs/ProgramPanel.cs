namespace LanternLane.Management;

/// <summary>Fills the slots of the theatre's programme and sells more. Nothing changes on stage until the order is applied. A pick is
/// never dropped without a word: the chooser's cross keeps the actor picked, as Done does, and the window's cross, while the
/// programme differs from the one running, asks whether to put it on.</summary>
public sealed partial class ProgramPanel : BaseUI
{
    const int PricePerSlot = 200_000;

    readonly List<ProgramData> slots = [];
    int chooserSlot;

    /// <summary>One slot as edited here.</summary>
    /// <param name="ActorId">0 for an empty slot.</param>
    /// <param name="ProgramItem">The queued show that the slot came from; null once it was filled or changed.</param>
    public sealed record ProgramData(int ActorId = 0, ProgramItem? ProgramItem = null);

    static ProgramListManager Programs => ProgramListManager.Instance;

    int SlotPrice => (slots.Count + 1) * PricePerSlot;

    protected override void OnCreate(object? arg) => this.Listen(MsgType.ProgramListChange, Reload);

    /// <summary>Whether the slots as edited differ from the programme running, so that Apply has something to put on.</summary>
    bool Changed => !slots.Where(slot => slot.ActorId > 0).Select(slot => slot.ProgramItem)
        .SequenceEqual(Programs.ProgramList.Take(Programs.ProgramMaxLength));

    protected override void OnShow(object? arg)
    {
        Reload();
        CloseChooser();
    }

    void Reload()
    {
        slots.Clear();
        slots.AddRange(Programs.ProgramList.Take(Programs.ProgramMaxLength).Select(item => new ProgramData(item.ActorId, item)));
        Refresh();
    }

    void Refresh()
    {
        while (slots.Count < Programs.ProgramMaxLength) slots.Add(new());
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].Node.Active = i < slots.Count;
            if (i < slots.Count) cells[i].Show(slots[i]);
        }
        expansion.Active = slots.Count < GameData.MaxProgramSlots;
        bool changed = Changed;
        apply.Active = changed;
        unchanged.Node.Active = !changed;
        unchanged.Text = LocalizationManager.GetString(slots.All(slot => slot.ActorId == 0) ? ProgramText.AddFirst : ProgramText.Running);
        price.ShowCost(ItemId.Gold, SlotPrice);

        performer.Node.Active = slots[0].ActorId > 0;
        if (slots[0].ActorId == 0) return;
        performer.SetLook(ProgramText.SkinOf(slots[0].ActorId).res);
        performer.Play(performer.HasClip(Anim.Work) ? Anim.Work : "work_1");
    }

    void OnExpand()
    {
        if (slots.Count >= GameData.MaxProgramSlots) Toast.Refuse(ProgramText.NoMoreSlots);
        else if (Wallet.TrySpendGold(SlotPrice, "ProgramExpand", GoldOffer.None))
        {
            GameData.Instance.AddProgramMaxLength(1);
            Refresh();
        }
    }

    void OpenChooser(int slot)
    {
        (board.Active, chooserSlot) = (false, slot);
        chooser.Show(actorId => Fill(slot, actorId), slots.Count);
    }

    void CloseChooser()
    {
        chooser.Node.Active = false;
        board.Active = true;
    }

    /// <summary>The chooser's cross: an actor picked goes into the slot as with Done (or is refused as there, and the chooser
    /// closes), rather than being dropped.</summary>
    void LeaveChooser()
    {
        if (chooser.Selected != 0) Fill(chooserSlot, chooser.Selected);
        CloseChooser();
    }

    /// <summary>The window's cross: with a programme made and not put on, the player is asked whether to put it on first.</summary>
    void Leave()
    {
        if (!Changed) Hide();
        else
        {
            ConfirmPanel.ShowPanel(LocalizationManager.GetString(ProgramText.UnappliedTitle), LocalizationManager.GetString(ProgramText.Unapplied),
                ApplyThenClose, Hide);
        }
    }

    /// <summary>Changes a filled slot; an added actor goes into the first empty one.</summary>
    void Fill(int slot, int actorId)
    {
        if (slots.Count(other => other.ActorId == actorId) >= ProgramListManager.RestNum)
        {
            Toast.ShowByLangId(ProgramText.Tired);
            return;
        }

        // The queue may have moved on while the chooser was open, and the show on stage cannot be changed.
        bool isChange = slots[slot] is { ActorId: > 0 } chosen && chosen.ProgramItem != Programs.CurrentProgram;
        int target = isChange ? slot : slots.FindIndex(other => other.ActorId == 0);
        if (target >= 0) slots[target] = new(actorId);
        Refresh();
        CloseChooser();
    }

    void ApplyThenClose()
    {
        Programs.ApplyProgramsToList(slots.Where(slot => slot.ActorId > 0).Select(slot => slot.ProgramItem ?? new(slot.ActorId)));
        Hide();
    }
}
