namespace LanternLane.MiniGames;

/// <summary>The haul of a finished run, over the board's own end picture. Closing it goes back to the home panel.</summary>
public sealed class MonopolyEndPanel : BaseUI
{
    const int Columns = 3, CellGap = 12;

    Node cells = null!, nothingTrans = null!, getTrans = null!;
    Image bgImage = null!;
    Label btnText = null!;

    public sealed record Args(MonopolyMapConfig MapConfig, OrderedDictionary<MonopolyItem.ItemType, List<MonopolyItem.MonopolyItemData>> Record);

    public int CellCount => cells.Children.Count(child => child.Active);

    /// <summary>Where the board's end picture stands on the screen.</summary>
    public Rect PictureArea => bgImage.Node.Box.ScreenRect;

    public void OnClose()
    {
        UIManager.Instance.Show<MonopolyHomePanel>();
        Hide();
    }

    protected override Node Build() =>
        Kit.Window(title: MonopolyText.EndTitle, onClose: OnClose,
            Kit.Stack(
                Kit.Picture(out bgImage).Cover(),
                Kit.Column(
                    // As wide as three cells however few there are: the grid shares out the width it is given, and two cells
                    // alone would otherwise get a list too narrow for their names.
                    Kit.Scroll(Kit.Grid(Columns).Gap(CellGap).Pad(0, 16).As(out cells)).AtMost(height: 760)
                        .AtLeast(width: Columns * GetEverythingItem.Width + (Columns - 1) * CellGap)).Pad(24).As(out getTrans))
            .AtLeast(height: 520),
            // A run that won nothing says so in a box of its own under the board's picture, not in letters across it.
            Kit.Inset(Kit.Row(Kit.Icon("monopoly-walker-face", 96), Kit.Text(MonopolyText.NothingWon, Lettering.Heading.Left)).Gap(20))
                .Named("Nothing").As(out nothingTrans),
            Kit.Row(Kit.Button(Callback(), Tone.Green, Kit.Text(out btnText, Lettering.Banner.OneLine)).Named("Close")));

    Action Callback() => () => OnClose();

    protected override void OnShow(object? arg)
    {
        if (arg is not Args args) return;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
        bgImage.Show(args.MapConfig.endBoard);
        var list = MonopolyRewardList.Cells(args.Record);
        UtilTool.FillClones(() => GetEverythingItem.Build(Lettering.Outlined), cells, list,
            (GetEverythingItem cell, GetEverythingItem.ItemData item) => cell.UpdateData(item));
        Run(Reveal());
        bool won = false;
        foreach (var type in args.Record.Keys) won |= MonopolyRewardList.IsListed(type);
        getTrans.Active = won;
        nothingTrans.Active = !won;
        btnText.Text = LocalizationManager.GetString(won ? MonopolyText.WonButtonText : MonopolyText.NothingButtonText);
    }

    IEnumerable<Wait> Reveal()
    {
        foreach (var cell in cells.Children)
        {
            yield return Wait.Seconds(0.1f);
            cell.Get<GetEverythingItem>()?.Reveal();
        }
    }
}
