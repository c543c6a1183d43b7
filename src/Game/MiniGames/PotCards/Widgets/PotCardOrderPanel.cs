/*
 * Builds one side's score sheet, fills it and plays its count-in. Build makes one row per entry of
 * Lines and keeps the row's labels under the same index. ShowOrder then writes the texts and marks
 * at once and stores the callback, and ShowEffect only animates what is already written, so it has
 * to follow ShowOrder. A tap on the sheet ends the wait by running the stored callback once.
 */
namespace LanternLane.PotCards;

/// <summary>The score sheet of one side: a line for each kind of card, the best set and the total, counted in one by one.</summary>
public sealed class PotCardOrderPanel : Component
{
    public const float Width = 560;

    /// <summary>
    /// The position here is the row number, and it also indexes nums, scores and lines. Those
    /// arrays hold five places, so a sixth kind needs them enlarged too, or Build runs past their
    /// end.
    /// </summary>
    static readonly CardsManager.CardType[] Lines =
    [
        CardsManager.CardType.Pot, CardsManager.CardType.BonusDish, CardsManager.CardType.Snake,
        CardsManager.CardType.Condiment, CardsManager.CardType.DeductionDish,
    ];

    const int BestSetText = 700011, TotalScoreText = 9250, NoPotText = 9247;

    /// <summary>What the prompt under the two sheets says: it belongs to neither, so that the sheets keep the same height.</summary>
    public const int TapToGoOnText = 700012;

    Label nameText = null!, score = null!;
    readonly Label[] nums = new Label[5], scores = new Label[5];
    readonly Node[] lines = new Node[5];
    Node bestLine = null!, yesObj = null!, noObj = null!, win = null!, fail = null!, total = null!;

    /// <summary>The prompt to tap, which the table shows below the sheets once this one is counted.</summary>
    public Node? Hint { get; set; }
    Label perfectScore = null!;
    /// <summary>
    /// What the next tap runs. Null means the sheet is not waiting, either because ShowOrder has
    /// not been called or because the tap has been spent.
    /// </summary>
    Action? action;
    CardPlayer? player;

    public CardPlayer? Player => player;

    public static Node Build(out PotCardOrderPanel sheet)
    {
        var panel = new PotCardOrderPanel();
        sheet = panel;
        var rows = new List<Node>();
        for (int i = 0; i < Lines.Length; i++)
        {
            // The configs are read by the kind's enum value less one, so the kind with value 1
            // takes entry 0. The table must be loaded before Build, and a kind with value 0 could
            // not be listed.
            var type = CardsManager.Instance.TypeConfigs[(int)Lines[i] - 1];
            rows.Add(Kit.Row(
                    Kit.Icon(type.TypeIcon, 52),
                    Kit.Text(type.TypeName, Lettering.Body.Left.OneLine).Grow(),
                    Kit.Text(out panel.nums[i], Lettering.Note.Right.OneLine).Width(80),
                    Kit.Text(out panel.scores[i], Lettering.Heading.Right.OneLine).Width(90))
                .Gap(12).As(out panel.lines[i]));
        }
        return Kit.Surface("potcard-sheet",
                Kit.Row(Kit.Text(out panel.nameText, Lettering.Banner.OneLine).Grow(),
                    Kit.Stack(Kit.Icon("potcard-mark-win", 72).As(out panel.win), Kit.Icon("potcard-mark-fail", 72).As(out panel.fail)))
                    .Height(96).Pad(18, 0),
                Kit.Column(rows).Gap(8).Pad(24, 12),
                Kit.Row(
                        Kit.Stack(Kit.Icon("potcard-best", 52).As(out panel.yesObj), Kit.Icon("potcard-best-none", 52).As(out panel.noObj)),
                        Kit.Text(BestSetText, Lettering.Body.Left.OneLine).Grow(),
                        Kit.Text(out panel.perfectScore, Lettering.Heading.Right.OneLine).Width(90))
                    .Gap(12).Pad(24, 0).As(out panel.bestLine),
                Kit.Divider().Margin(24, 0),
                Kit.Text(out panel.score, Lettering.Large.OneLine).As(out panel.total))
            .Pad(new Insets(0, 0, 0, 26)).Gap(10).Width(Width).Solid().With(new Button(panel.OnBtnClick)).With(panel);
    }

    /// <summary>
    /// Safe to call again for another player: each text, mark and colour is overwritten, and the
    /// new callback replaces one still waiting.
    /// </summary>
    public void ShowOrder(CardPlayer player, Action? action)
    {
        (this.player, this.action) = (player, action);
        nameText.Text = CardsManager.SideName(player);
        win.Active = player.HasPot;
        fail.Active = !player.HasPot;
        for (int i = 0; i < Lines.Length; i++) SetCardTypeInfo(scores[i], nums[i], player, Lines[i]);
        // The bonus picks the mark but is written either way: 20 shows the yes mark, while 0 shows
        // the other mark and still prints its number.
        int bonus = player.GetBonusScore();
        yesObj.Active = bonus > 0;
        noObj.Active = bonus <= 0;
        perfectScore.Text = PotCardItem.ScoreText(bonus);
        // Without a pot the final score is left out and a fixed message stands in its place, in
        // another colour.
        score.Text = player.HasPot ? LocalizationManager.GetString(TotalScoreText, player.FinalScore) : LocalizationManager.GetString(NoPotText);
        score.Color = player.HasPot ? Palette.Lacquer : Palette.Cocoa;
    }

    public static void SetCardTypeInfo(Label scoreText, Label numText, CardPlayer player, CardsManager.CardType cardType)
    {
        // One call gives both figures, the score as its result and the card count through num, so
        // this line has to come before the count is written.
        scoreText.Text = PotCardItem.ScoreText(player.GetScoreByType(cardType, out int num));
        numText.Text = PriceTag.Times(num);
    }

    /// <summary>Counts the lines in one after another, then the total, with a chime for each.</summary>
    public void ShowEffect()
    {
        // Steps run in the order they are added: the five kinds, the best set, the total, then the
        // hint. Starting alphas and scales are set directly on the nodes while the sequence is
        // being built, so later rows are already invisible as the first one comes in.
        var sq = Node.Sequence();
        foreach (var line in lines) AddItemAnimation(sq, line);
        AddItemAnimation(sq, bestLine);
        // The best set is worth a fanfare of its own.
        if (yesObj.Active) sq.Call(() =>
        {
            SoundManager.Instance.PlayEffectOneShot(Sfx.LevelUp);
            yesObj.Punch(0.4f, 0.5f).Unscaled();
        });
        total.Alpha = 0;
        sq.Append(total.TweenAlpha(1, 0.2f)).Join(total.TweenScale(1, 0.3f).Ease(Ease.OutBack))
            .Call(() => SoundManager.Instance.PlayEffectOneShot(player is { HasPot: true } ? Sfx.Reward : Sfx.Refusal));
        // The hint is made active here, though transparent until its own step fades it in.
        // AsksForTap tests Active and not alpha, so it is true from now on if a callback is
        // stored, and a tap during the count already moves on.
        if (Hint is { } hint)
        {
            (hint.Active, hint.Alpha) = (true, 0);
            sq.Append(hint.TweenAlpha(1, 0.3f));
        }
        sq.Unscaled();
        // The total starts oversized and shrinks to 1, where the rows start at 0.6 and grow.
        total.Scale = new(1.6f);
    }

    /// <summary>
    /// Adds one row's entrance to the end of the sequence. The fade and the scale run together, 0.3
    /// s for the longer one, and the closing wait adds 0.1 s, so a row takes about 0.4 s and six
    /// rows about 2.4 s.
    /// </summary>
    static void AddItemAnimation(Sequence sq, Node line)
    {
        line.Alpha = 0;
        sq.Append(line.TweenAlpha(1, 0.2f)).Join(line.TweenScale(1, 0.3f).Ease(Ease.OutBack))
            .Call(() => SoundManager.Instance.PlayEffectOneShot(Sfx.Coin)).Wait(0.1f);
        line.Scale = new(0.6f);
    }

    /// <summary>The sheet still waits for its tap.</summary>
    public bool AsksForTap => action is not null && Hint is { Active: true };

    public void OnBtnClick()
    {
        if (action is null) return;
        if (Hint is { } hint) hint.Active = false;
        // The field is emptied before the call, so a second tap finds nothing to run, and a
        // callback that calls ShowOrder on this sheet keeps the new action it stores.
        var next = action;
        action = null;
        next?.Invoke();
    }
}
