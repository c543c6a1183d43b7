namespace LanternLane.Management;

/// <summary>The card of one staff member, hired or not.</summary>
public sealed class StaffCell : Component
{
    const int WorkingText = 620110, FreeText = 620111, NotHiredText = 620112;

    /// <summary>How strongly a locked one's grey portrait is drawn.</summary>
    const float LockedPortrait = 0.6f;

    StaffConfig config = null!;
    Showcase portrait = null!;
    Label nameText = null!, workText = null!, scoreText = null!, termsText = null!;
    Node tags = null!, workingTrans = null!, freeTrans = null!, notHiredTrans = null!;
    ProgressBar levelBar = null!;
    PriceTag price = null!;
    Image nextSign = null!, sheet = null!;

    public static Node Build() => new StaffCell().Assemble();

    public void UpdateData(StaffConfig row)
    {
        config = row;
        Node.Name = $"Staff{row.id}";
        if (GameDataHelp.Instance.GetPersonConfigById(row.res_id) is not { } person)
        {
            Log.Error($"PersonConfig Is Null ===> staffConfig.res_id: {row.res_id}");
            return;
        }

        var member = StaffManager.Instance.GetStaff(row.id)!;
        portrait.Show(member.Skin.icon, member.IsOwn ? member.Skin.quality : 1);
        nameText.Text = LocalizationManager.GetString(person.name);
        workText.Text = LocalizationManager.GetString(row.content);
        scoreText.Text = PriceTag.Format(member.Score);
        member.ShowTags(tags);

        (workingTrans.Active, freeTrans.Active) = (member.IsWorking && member.IsOwn, !member.IsWorking && member.IsOwn);
        levelBar.Node.Active = member.IsOwn;
        levelBar.ShowLevel(member);
        termsText.Text = member.HiringTerms();
        termsText.Node.Active = !member.IsOwn && termsText.Text != "";
        // "For hire" only on a card that can be hired for its gold now: one waiting for a star or got elsewhere says so in its line.
        price.Node.Active = notHiredTrans.Active = !member.IsOwn && termsText.Text == "";
        price.ShowCost(ItemId.Gold, row.cost);
        nextSign.ShowLocked(member.OpensLater);
        ShowLocked(member.OpensLater);
    }

    /// <summary>One who opens only at a later star, or elsewhere later, reads locked at a glance, as a locked button does: a grey card,
    /// the portrait grey in a grey window under a padlock, the name dimmed; the line naming the star that opens them, the score and
    /// the tags stay, and the card still opens the details that say when.</summary>
    void ShowLocked(bool locked)
    {
        sheet.Sprite = Art.Get("kit-sheet", locked ? "locked" : null);
        portrait.Locked = locked;
        // Grey, the portrait is drawn stronger than a locked showcase's: the list shows who is to come, not a blank.
        portrait.Picture.Node.Grey = locked;
        if (locked) portrait.Picture.Node.Alpha = LockedPortrait;
        nameText.Color = locked ? Palette.Cocoa : Palette.Ink;
    }

    Node Assemble() =>
        Kit.Sheet(Kit.Row(
            Kit.Showcase(out portrait, 18).Size(220).With(
                Kit.Ribbon(WorkingText, Tone.Green).As(out workingTrans),
                Kit.Ribbon(FreeText, Tone.Green).As(out freeTrans),
                Kit.Ribbon(NotHiredText, Tone.Gold).Named("ForHire").As(out notHiredTrans)),
            Kit.Column(
                Kit.Row(
                    Kit.Text(out nameText, Lettering.Heading.Left.OneLine).Grow(),
                    Kit.Stat("icon-staff", out scoreText, Lettering.Good)),
                Kit.Row().Gap(8).Justify(Align.Start).As(out tags),
                Kit.Text(out workText, Lettering.Note.Left),
                Kit.Row(
                    Kit.Progress(out levelBar, Tone.Gold).Grow(),
                    Kit.Price(out price).Justify(Align.Start).Grow(),
                    Kit.Text(out termsText, Lettering.Warning.Left).Grow(),
                    Kit.NextSign(out nextSign))).Gap(8).Grow()).Gap(26))
        .As(out sheet).OnTap(OnStaffDetails).With(this);

    void OnStaffDetails() => UIManager.Instance.Show<StaffDetailsPanel>(param: config);
}
