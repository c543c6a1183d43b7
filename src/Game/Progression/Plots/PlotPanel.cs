namespace LanternLane.Progression;

/// <summary>Tells a story page by page, with the portraits of those who speak.</summary>
public sealed class PlotPanel : BaseUI
{
    const int SkipText = 607005, MostSpeakers = 3;

    /// <summary>Told in passing, the speech box is shorter than a story's, and the face, smaller, stands inside it at its left end
    /// with the words beside it, so that the whole fits in the band of the back wall that a busy hall leaves free of faces: its
    /// height, the faces' scale, where the words and the name begin and the words' margin on the right, where no sign of more
    /// stands; it stands at the lowest height, by this step in pixels,
    /// where it covers the fewest guests' and workers' faces, its top under the restaurant's sign.</summary>
    const float PassingHeight = 230, PassingFaces = 0.5f, PassingWords = 210, PassingWordsRight = 48, PassingStep = 20, PassingHighestTop = 1610;

    readonly Image[] roleImages = new Image[MostSpeakers];
    Label titleText = null!, storyTitle = null!;
    Typewriter typewriter = null!;
    Node speed = null!, skip = null!, more = null!, box = null!, speakers = null!, name = null!;
    Story story = new([]);
    int currentPage;

    /// <summary>How long the line told in passing still stays, once written out, in seconds: a line stays as long as a floating message
    /// of its words, a longer one longer.</summary>
    float readingLeft;

    /// <summary>The panel's argument. A group waits at its table until its story is over. A story told in passing, as a merchant's
    /// farewell over the restaurant, which nobody asked to read, reads on by itself, each line for a reading time once written
    /// out, and offers no buttons; its speech box stands above the task strip and between the columns of buttons at the screen's
    /// edges, over none of the home screen's controls. Any click ends it: one beside its speech box goes on to what lies under the
    /// pointer, the task strip's Go or a bubble, but one on the box does nothing else, as a click on any speech box.</summary>
    public sealed record Story(StoryConfig[] Pages, CustomerGroup? Group = null, bool InPassing = false);

    protected internal override bool PopsIn => false;

    public void OnNext()
    {
        if (story.InPassing)
        {
            bool onTheBox = box.HasBox && box.Box.ScreenRect.Contains(Input.Pointer);
            Hide();
            if (!onTheBox) Input.PassOn();
        }
        else if (typewriter.IsTyping) typewriter.Finish();
        else TurnPage();
    }

    protected override void OnUpdate()
    {
        if (story.InPassing && !typewriter.IsTyping && (readingLeft -= Time.Delta) <= 0) TurnPage();
    }

    protected override void OnShow(object? arg)
    {
        if (arg is not Story) Log.Error("参数格式不对");
        (story, currentPage) = (arg as Story ?? new([]), -1);
        typewriter.SetTalkSpeed(0);
        speed.Active = skip.Active = more.Active = !story.InPassing;
        // Over the bars at the foot, the box would take the click of a player who aims at the strip's Go as the farewell stands.
        if (story.InPassing) box.Along(Anchor.Bottom, HomePanel.ClearFoot).Margin(left: HomePanel.ClearSide, right: HomePanel.ClearSide);
        else SpeechBox.AlongTheFoot(box);
        box.Height(story.InPassing ? PassingHeight : SpeechBox.Height);
        // Smaller, the faces stand inside the box at its left end, over its frame, the name and the words beside them.
        if (story.InPassing) speakers.At(Anchor.Left, 24, 0).Pivot(Anchor.Left).SiblingIndex = int.MaxValue;
        else speakers.At(Anchor.TopLeft, SpeechBox.SpeakersLeft, SpeechBox.SpeakersRise).Pivot(Anchor.Center).SiblingIndex = 0;
        speakers.Scale = new(story.InPassing ? PassingFaces : 1);
        name.At(Anchor.TopLeft, story.InPassing ? PassingWords : SpeechBox.NameLeft, SpeechBox.NameRise);
        name.Parent!.Pad(story.InPassing ? SpeechBox.Words with { Left = PassingWords, Right = PassingWordsRight }
            : SpeechBox.Words);
        TurnPage();
        if (story.InPassing) StandClearOfFaces();
    }

    protected override void OnHide()
    {
        story.Group?.SetPlotState(false);
        GameWorld.Instance.SetPlotPlayFlag(false);
    }

    protected override Node Build()
    {
        box = SpeechBox.Build(out titleText, out typewriter, GuideScript.Current.TalkSpeedRate,
            Kit.Row(Enumerable.Range(0, MostSpeakers).Select(i => Portrait(out roleImages[i]))).Gap(16).Pad(new Insets(20, 0, 0, 0))
                .As(out speakers),
            Kit.SmallButton(SkipText, Hide, Tone.Gold).Named("Skip").As(out skip));
        (speed, more) = (box.Subtree().First(node => node.Name == "Speed"), box.Subtree().First(node => node.Name == "More"));
        name = box.Subtree().First(node => node.Name == "Speaker");
        return Kit.Stack(
                Kit.Pill(Kit.Text(out storyTitle, Lettering.Banner.OneLine)).Pad(48, 12).Named("Title").At(Anchor.Top, 0, -420), box)
            .Fill().With(new ClickListener { Callback = OnNext }).With(new EscapeMonitor(Hide));
    }

    static Node Portrait(out Image face) =>
        Kit.Icon("round-button@--face:#FBE7BF", 300).With(Kit.Icon(out face, 230).On(Anchor.Center, 0, 12));

    void TurnPage()
    {
        if (++currentPage < story.Pages.Length) RefreshUI(story.Pages[currentPage]);
        else Hide();
    }

    void RefreshUI(StoryConfig page)
    {
        var tables = GameDataHelp.Instance;
        int[] speakers = [.. page.roleID.Take(MostSpeakers)];
        foreach (var (slot, image) in roleImages.Index())
        {
            image.Node.Parent!.Active = slot < speakers.Length;
            if (slot < speakers.Length) image.Show(tables.GetSkinConfigById(RoleBase.GetRoleSkinId(speakers[slot]))!.icon);
        }
        titleText.Text = string.Join("&", speakers.Select(id => LocalizationManager.GetString(tables.GetPersonConfigById(id)!.name)));
        // A story without a title, as the merchant's, whose speech box names him, shows none over the restaurant.
        storyTitle.Node.Parent!.Active = page.storyTitle != 0;
        storyTitle.Text = page.storyTitle == 0 ? "" : LocalizationManager.GetString(page.storyTitle);
        string line = LocalizationManager.GetString(page.talk);
        typewriter.Begin(line);
        readingLeft = Toast.ReadingSeconds(line);
    }

    /// <summary>Puts the box told in passing at the lowest height where it and the faces over it cover the fewest faces in the
    /// restaurant as it comes up; it keeps that place for all its lines, so that it never jumps under the reader's eyes.</summary>
    void StandClearOfFaces()
    {
        var faces = new List<Rect>();
        WaitingBubbles.AddFacesOnScreen(faces);
        var (best, fewest) = (HomePanel.ClearFoot, int.MaxValue);
        for (float foot = HomePanel.ClearFoot; fewest > 0; foot += PassingStep)
        {
            box.Box.Offset = box.Box.Offset with { Y = foot };
            box.Box.LayoutNow();
            Rect drawn = box.Box.ScreenRect, portraits = speakers.Box.ScreenRect;
            if (MathF.Max(drawn.Top, portraits.Top) > PassingHighestTop * drawn.Height / box.Box.Size.Y) break;
            int covered = faces.Count(face => face.Overlaps(drawn) || face.Overlaps(portraits));
            if (covered < fewest) (best, fewest) = (foot, covered);
        }
        box.Box.Offset = box.Box.Offset with { Y = best };
    }
}
