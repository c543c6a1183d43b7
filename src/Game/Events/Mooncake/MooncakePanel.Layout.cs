/*
 * Builds the workshop's node tree: the poster with the live picture and name, a row of cells for
 * each kind of part, the action buttons, and two overlays for renaming and for the first-visit
 * notice. Each cell made by Items is also kept in mooncakeItems, through which Refresh redraws
 * them and ResetData finds the default parts. OnShow sets whether the overlays and buttons are
 * visible.
 */
namespace LanternLane.Events;

partial class MooncakePanel
{
    const int TitleText = 720220, MottoText = 720221, RenameText = 720222, ResetText = 720223, MakeText = 720232;
    const int CrustText = 720233, FillingText = 720234, PlateText = 720235, FocusText = 720236, GotItText = 720237;
    const int NameTitleText = 720238, NameHintText = 720239;

    /// <summary>
    /// Filled while the rows are built, kind 1 first, then 2, then 3. ResetData depends on that
    /// order.
    /// </summary>
    readonly List<MooncakeItem> mooncakeItems = [];
    Label nameText = null!;
    MooncakeIcon mooncakeIcon = null!;
    Node renamePanel = null!, btnsTrans = null!, focusPanel = null!;
    InputField inputField = null!;
    PriceTag price = null!;

    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Poster(),
            Part(CrustText, 1), Part(FillingText, 2), Part(PlateText, 3),
            Kit.Space(),
            Kit.Row(
                Kit.Button(ResetText, ResetData, Tone.Blue).Named("Reset"),
                Kit.PriceButton(out price, OnDone, MakeText, Tone.Gold).Named("Make")).Gap(24).As(out btnsTrans),
            Kit.Overlay(Kit.Window(NameTitleText, () => renamePanel.Active = false,
                Kit.Input(out inputField, NameHintText).Named("NameInput"),
                Kit.Row(Kit.Button(RenameText, OnRenameConfirm).Named("Confirm")))).As(out renamePanel),
            Kit.Overlay(Kit.Window(TitleText, null,
                Kit.Icon("icon-mooncake", 200),
                Kit.Text(FocusText, Lettering.Body),
                Kit.Row(Kit.Button(GotItText, OnFocus).Named("GotIt")))).As(out focusPanel));

    Node Poster()
    {
        var icon = MooncakeIcon.Build(330);
        // The icon keeps autoInit on, so enabling it can draw the saved mooncake; Refresh draws
        // the draft through this reference.
        mooncakeIcon = icon.Get<MooncakeIcon>()!;
        return Kit.Stack(
                Kit.Picture("poster-moon").Size(900, 450),
                Kit.Text(MottoText, Lettering.Outlined.Left).Width(340).At(Anchor.Left, 40, 80),
                icon.At(Anchor.Right, -40, 20),
                Kit.Pill(Kit.Text(out nameText, Lettering.Banner.OneLine), Kit.Icon("sign-pen", 44).Named("Rename"))
                    .Pad(24, 6).Gap(10).OnTap(OnRename).At(Anchor.BottomLeft, 30, 30).Named("Name"))
            .Size(900, 450);
    }

    Node Part(int title, int type) => Kit.Column(
        Kit.Section(title),
        Kit.Row(Items(type)).Gap(30)).Gap(14);

    /// <summary>
    /// Runs lazily, so a cell joins mooncakeItems only as the row enumerates it, and enumerating
    /// the sequence twice would build and list the cells twice.
    /// </summary>
    IEnumerable<Node> Items(int type)
    {
        foreach (var row in ConfigMgr.Instance.Rows<MooncakeConfig>())
        {
            if (row.type != type) continue;
            var node = MooncakeItem.Build(row.id);
            mooncakeItems.Add(node.Get<MooncakeItem>()!);
            yield return node;
        }
    }
}
