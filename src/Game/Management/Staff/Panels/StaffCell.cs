namespace LanternLane.Management;

/// <summary>The card of one staff member, hired or not.</summary>
public sealed class StaffCell : Component
{
    const int WorkingText = 620110, FreeText = 620111, NotHiredText = 620112;

    StaffConfig config = null!;
    Showcase portrait = null!;
    Label nameText = null!, workText = null!, scoreText = null!, termsText = null!;
    Node tags = null!, workingTrans = null!, freeTrans = null!, notHiredTrans = null!;
    ProgressBar levelBar = null!;
    PriceTag price = null!;
    Image nextSign = null!;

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
        .OnTap(OnStaffDetails).With(this);

    void OnStaffDetails() => UIManager.Instance.Show<StaffDetailsPanel>(param: config);
}
