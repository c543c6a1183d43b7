namespace LanternLane.Progression;

/// <summary>Tells a story page by page, with the portraits of those who speak.</summary>
public sealed class PlotPanel : BaseUI
{
    const int SkipText = 607005, MostSpeakers = 3;

    /// <summary>Told in passing, the speech box is shorter than a story's, and the face, smaller, stands inside it at its left end
    /// with the name and the words beside it, so that the whole fits in the band over the back wall, under the restaurant's sign,
    /// that a busy hall leaves free of faces: its height, the faces' scale, where the name and the words begin, the words' other
    /// margins, with no sign of more to the right, and how far the name rises over the box's upper edge, so that its plate stands
    /// clear of the words' first line: risen only 16 on a plate as tall as a story's, it came down over the tops of the letters of
    /// "A fine trade!".
    /// The box stands at a height, tried by this step in pixels, where it covers faces the least, its top, and those of the faces
    /// and the name, under the sign.</summary>
    const float PassingHeight = 147, PassingFaces = 0.42f, PassingWords = 190, PassingWordsRight = 48, PassingWordsTop = 42,
        PassingWordsBottom = 30, PassingNameRise = 8, PassingStep = 20, PassingHighestTop = 1622;

    /// <summary>The name's plate told in passing, lower than a story's, just taller than the name's line, its foot clear of the first
    /// line of the words under it: as tall as a story's, it came down over the tops of the letters of "A fine trade!", and there is
    /// no room in the short box to set the words lower, nor over the hall to raise the box, which would then stand over the faces
    /// of the top row's guests, nor to lower it, as the faces of the workers at their posts along the back wall stand just under
    /// it. Its padding above and below the name, and its height.</summary>
    const float PassingNamePad = 2, PassingNameHeight = 46;

    /// <summary>The gap kept under the restaurant's name board by what is told in passing, in the interface's pixels, enough to show
    /// between them: the name's plate a pixel under the board's foot read as laid over the board. The plate, lower than it was,
    /// rises that much less over the box, which stands where it stood.</summary>
    const float SignGap = 9;

    /// <summary>The size of the words told in passing, small, so that two lines of them fit inside the short box's frame.</summary>
    static readonly float PassingLetters = Lettering.Small.Size;

    readonly Image[] roleImages = new Image[MostSpeakers];
    Label titleText = null!, storyTitle = null!;
    Typewriter typewriter = null!;
    Node speed = null!, skip = null!, more = null!, box = null!, speakers = null!, name = null!;
    Label words = null!;
    Story story = new([]);
    int currentPage;

    /// <summary>How long the line told in passing still stays, once written out, in seconds: a line stays as long as a floating message
    /// of its words, a longer one longer.</summary>
    float readingLeft;

    /// <summary>The panel's argument. A group waits at its table until its story is over. A story told in passing, as a merchant's
    /// farewell over the restaurant, which nobody asked to read, reads on by itself, each line for a reading time once written
    /// out, and offers no buttons; its speech box stands above the task strip and between the columns of buttons at the screen's
    /// edges, over none of the home screen's controls. Any click ends it: one beside its speech box goes on to what lies under the
    /// pointer, the task strip's Go or a bubble, but one on the box, or on the name risen over it, does nothing else, as a click on any speech box.</summary>
    public sealed record Story(StoryConfig[] Pages, CustomerGroup? Group = null, bool InPassing = false);

    protected internal override bool PopsIn => false;

    /// <summary>Told in passing, as the merchant's farewell once his window has gone, the words leave the restaurant bright: the
    /// dimming was the window's, and stood on over the hall till the player clicked, as though something waited for him.</summary>
    protected internal override bool DimsBeneath => !story.InPassing;

    public void OnNext()
    {
        if (story.InPassing)
        {
            // The name's plate rises over the box's upper edge: a click on it is one on the farewell too, not on the door behind.
            bool onTheBox = OnTheBox(box) || OnTheBox(name) || OnTheBox(speakers);
            Hide();
            if (!onTheBox) Input.PassOn();
        }
        else if (typewriter.IsTyping) typewriter.Finish();
        else TurnPage();
    }

    static bool OnTheBox(Node part) => part is { ActiveInTree: true, HasBox: true } && part.Box.ScreenRect.Contains(Input.Pointer);

    /// <summary>Told in passing, the words wait, unseen, while a window opened after them stands: they were drawn on over the
    /// restaurant, cut off by the window's frame, and ran out their reading time there, as a balloon does not under a window
    /// (<see cref="LanternLane.Simulation.SpeechHudItem"/>). Once it closes they go on where they were.</summary>
    protected override void OnUpdate()
    {
        bool waits = story.InPassing && UnderAWindow();
        Node.Alpha = waits ? 0 : 1;
        if (story.InPassing && !waits && !typewriter.IsTyping && (readingLeft -= Time.Delta) <= 0) TurnPage();
    }

    /// <summary>Whether a window was opened after this one and stands still, or one that dims the restaurant stands under it, as
    /// the Level Gift opened while the merchant's window stood: the farewell over it lay across its banner.</summary>
    bool UnderAWindow()
    {
        var open = UIManager.Instance.ShowingList;
        bool after = true;
        for (int i = open.Count - 1; i >= 0; i--)
            if (open[i].ui == this) after = false;
            else if (open[i].mask && (after || open[i].ui is { DimsBeneath: true, PopsIn: true })) return true;
        return false;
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
        if (story.InPassing) name.At(Anchor.TopLeft, PassingWords, PassingNameRise).Pad(28, PassingNamePad).AtLeast(height: PassingNameHeight);
        else name.At(Anchor.TopLeft, SpeechBox.NameLeft, SpeechBox.NameRise).Pad(28, 8).AtLeast(height: 64);
        words.Style = words.Style with { Size = story.InPassing ? PassingLetters : Lettering.Heading.Size };
        name.Parent!.Pad(story.InPassing ? new Insets(PassingWords, PassingWordsTop, PassingWordsRight, PassingWordsBottom)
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
        words = typewriter.Node.Get<Label>()!;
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

    /// <summary>Puts the box told in passing at the height where it and the faces in it cover faces in the restaurant for the
    /// shortest time while all its lines are read: a face that stays under it counts for all that time, a walker's for the part of
    /// it that the walk takes past it. Over the back wall, under the sign, where nobody sits, it stands unless a face stays
    /// there: walkers only pass there, while those headed for the tables lower down may turn under it on their next errand, which
    /// is not foreseen; of places as clear elsewhere, it takes the highest. It keeps that place for all its lines, so that it never
    /// jumps under the reader's eyes. It never rises over the restaurant's name board nor, on the street, the take-out shop's plate.</summary>
    void StandClearOfFaces()
    {
        var faces = new List<WaitingBubbles.FaceTime>();
        WaitingBubbles.AddFaceTimes(faces, story.Pages.Sum(page => Toast.ReadingSeconds(LocalizationManager.GetString(page.talk))));
        var (best, least) = (HomePanel.ClearFoot, float.MaxValue);
        // The last place tried is the highest, its top just under the sign, where the band over the back wall may be too narrow for
        // the step to land in: under the restaurant's name board as the view shows it, its name tag clear of the board's foot.
        float highestTop = PassingHighestTop;
        TopAt(HomePanel.ClearFoot);
        var across = box.Box.ScreenRect;
        float perPixel = box.Box.Size.Y / across.Height;
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        // The take-out shop's plate by the street's door is a board too, whose words say what opens the shop, as the messages
        // over the street read it: the box stands under it as under the name board (it lay over the plate's top, its name).
        LanternLane.Management.TakeoutPlate.AddOnScreen(boards);
        foreach (var board in boards)
            if (board.X < across.Right && board.Right > across.X && board.Y > across.Top)
                highestTop = MathF.Min(highestTop, board.Y * perPixel - SignGap);
        float highest = MathF.Max(HomePanel.ClearFoot, HomePanel.ClearFoot + highestTop - TopAt(HomePanel.ClearFoot));
        for (float foot = HomePanel.ClearFoot; foot < highest + PassingStep; foot += PassingStep)
        {
            foot = MathF.Min(foot, highest);
            TopAt(foot);
            Rect drawn = box.Box.ScreenRect, portraits = speakers.Box.ScreenRect;
            float covered = faces.Sum(face => face.Face.Overlaps(drawn) || face.Face.Overlaps(portraits) ? face.Share : 0);
            if (covered <= least) (best, least) = (foot, covered);
            if (foot == highest && covered < 1) best = foot;
        }
        box.Box.Offset = box.Box.Offset with { Y = best };
    }

    /// <summary>Lays the box out with its foot at this height and tells how high its top, or its faces' or name's if higher, then
    /// stands.</summary>
    float TopAt(float foot)
    {
        box.Box.Offset = box.Box.Offset with { Y = foot };
        box.Box.LayoutNow();
        float top = MathF.Max(box.Box.ScreenRect.Top, MathF.Max(speakers.Box.ScreenRect.Top, name.Box.ScreenRect.Top));
        return top * box.Box.Size.Y / box.Box.ScreenRect.Height;
    }
}
