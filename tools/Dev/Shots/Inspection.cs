using System.Reflection;
using System.Text.RegularExpressions;

namespace LanternLane.Dev;

/// <summary>Finds what a player would see is wrong with the screen, as far as that can be told without eyes.</summary>
public static class Inspection
{
    static readonly NullabilityInfoContext Nullability = new();

    /// <param name="messages">Also a floating message over the words of a window, and a window's top over the scores under the top
    /// bar, which are faults of a screen as it is shown, not of a sweep that opens one window after another while the last message
    /// fades.</param>
    public static IEnumerable<string> Faults(bool messages = false)
    {
        Box.LayoutAll();
        return Scenes.FindAll<Label>().Select(FaultOf).OfType<string>().Concat(Scenes.FindAll<BaseUI>().SelectMany(FaultsOf))
            .Concat(messages ? MessagesOverTexts().Concat(ScoresUnderAWindow()) : []).Distinct();
    }

    /// <summary>The home screen's scores under the top bar, the decor's, the service's and the cuisine's, hidden by the top of a
    /// window over them, its roof or its title board: a window stands below them, where they stay readable under its dimmer. A screen
    /// or a backdrop that hides the whole row of them, as a map or a reward's rays, is no fault.</summary>
    static IEnumerable<string> ScoresUnderAWindow()
    {
        if (Scenes.Find<HomePanel>() is not { Node.ActiveInTree: true } home || home.Node.Find("Scores") is not { ActiveInTree: true } scores
            || ShellOf(home.Node) is not { IsOnScreen: true } under)
            yield break;
        var row = scores.Box.WorldRect;
        var inks = scores.AllBelow<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0)
            .Select(label => (label.Text, Ink: Seen(label.Node, Letters(label).Transform(label.Node.WorldMatrix)))).ToList();
        var surfaces = Scenes.FindAll<BaseUI>().Where(panel => panel is not TopPanel && panel.Node.ActiveInTree
                && ShellOf(panel.Node) is { IsOnScreen: true } shell && shell.Order < UILayer.Toast && InFront(shell, under))
            .SelectMany(panel => panel.Node.Subtree())
            .Where(node => node.ActiveInTree && node.HasBox && node.Get<Image>() is not null && !Faded(node))
            .Select(node => (Node: node, Seen: Seen(node, node.Box.WorldRect))).Where(entry => entry.Seen is not null).ToList();
        if (surfaces.Exists(entry => entry.Seen!.Value.Contains(row.Min) && entry.Seen.Value.Contains(row.Max))) yield break;
        foreach (var (node, seen) in surfaces)
            foreach (var (text, ink) in inks)
                if (ink is { } letters && Overlap(seen!.Value, letters))
                    yield return $"the score \"{text}\" lies under the top of {Owner(node)}";
    }

    /// <summary>
    /// Messages that float over the windows, such as a toast answering a click, laid over a text of a window that the player is
    /// reading: the top window under the dimmer and all in front of it, or every panel when nothing is dimmed. Any text of a panel
    /// over the words of another such panel beneath it, as a message over a side button's caption, unless the upper text stands on
    /// a window of its own that hides them. And the words that float over the restaurant, the messages' and the gains' and the
    /// hold-up card's, over the faces of the figures in the rooms as they are drawn.
    /// </summary>
    static IEnumerable<string> MessagesOverTexts()
    {
        var shells = Scenes.FindAll<BaseUI>().Where(panel => panel.Node.ActiveInTree)
            .Select(panel => (Panel: panel, Shell: ShellOf(panel.Node))).Where(entry => entry.Shell is { IsOnScreen: true }).ToList();
        var dimmed = UIManager.Instance.MaskLayer is { ActiveInTree: true } mask ? ShellOf(mask) : null;
        var read = shells.Where(entry => dimmed is null || InFront(entry.Shell!, dimmed) || entry.Shell == dimmed).ToList();
        var texts = read.ToDictionary(entry => entry.Panel, entry => TextsOf(entry.Panel));
        foreach (var message in read.Where(entry => entry.Shell!.Order == UILayer.Toast))
        {
            var lines = texts[message.Panel];
            foreach (var under in read.Where(entry => entry.Shell!.Order < UILayer.Toast))
                foreach (var line in lines)
                    foreach (var figure in under.Panel.Node.AllBelow<Puppet>())
                        if (figure.Node is { ActiveInTree: true, Parent: { HasBox: true } box } && IsFigureBox(box.Box.Size)
                            && Seen(box, FaceOf(box)) is { } face && Overlap(line.Ink, face))
                            yield return $"the message \"{line.Label.Text}\" covers the face of {box.Name} in {Owner(under.Panel.Node)}";
        }
        // A message's pill over a tab of the panels read, the home screen's with nothing dimmed, and its tabs and task strip
        // wherever they show beside a window.
        var pills = read.Where(entry => entry.Shell!.Order == UILayer.Toast).SelectMany(entry => texts[entry.Panel])
            .Select(line => (line.Label, Pill: line.Label.Node.Parent is { HasBox: true } pill ? pill.Box.WorldRect : line.Ink)).ToList();
        if (pills.Count > 0)
        {
            var clicked = new List<(string What, Rect Seen)>();
            foreach (var under in read.Where(entry => entry.Shell!.Order < UILayer.Toast))
                foreach (var node in under.Panel.Node.Subtree())
                    if (node is { ActiveInTree: true, HasBox: true } && !Faded(node)
                        && (node.Get<TabItem>() is not null || node.Parent?.Name == "Tabs" && node.Parent.GetAbove<HomePanel>() is not null)
                        && Seen(node, node.Box.WorldRect) is { } seen)
                        clicked.Add(($"{node.GetBelow<Label>()?.Text ?? node.Name} in {Owner(under.Panel.Node)}", seen));
            // Beside a window the home screen's tabs, and the task strip's words and Go, still show under the dimming, read and
            // clicked: a message that says where to click keeps off the tabs, one that answers a click in the window off both.
            var windowBodies = read.SelectMany(entry => entry.Panel.Node.Subtree()).Where(IsWindowBody).Select(body => body.Box.WorldRect).ToList();
            // A message that says where to click keeps off the tabs, one that answers a click in the window off both.
            bool homeBeside = Toast.SaysWhereToClick || Toast.AnswersAClickInTheWindow;
            if (dimmed is not null && homeBeside && UIManager.Instance.FindUI<HomePanel>()?.Node.FindActive("Tabs") is { HasBox: true } tabs
                && !windowBodies.Any(body => body.Overlaps(tabs.Box.WorldRect)))
                foreach (var tab in tabs.Children)
                    if (tab is { ActiveInTree: true, HasBox: true })
                        clicked.Add(($"{tab.GetBelow<Label>()?.Text ?? tab.Name} in the home screen's tabs", tab.Box.WorldRect));
            if (dimmed is not null && Toast.AnswersAClickInTheWindow && Scenes.Find<TaskStrip>()?.Node is { ActiveInTree: true } strip)
                foreach (var node in strip.Subtree())
                    if (node is { ActiveInTree: true, HasBox: true } && !Faded(node)
                        && (node.Get<Label>() is { Text.Length: > 0 } || node.Get<Kit.ButtonLook>() is not null)
                        && (node.Get<Label>() is { } words ? Seen(node, Letters(words).Transform(node.WorldMatrix)) : node.Box.WorldRect) is { } seen
                        && !windowBodies.Any(body => body.Contains(seen.Center)))
                        clicked.Add(($"{node.GetBelow<Label>()?.Text ?? node.Name} in the task strip", seen));
            foreach (var (label, pill) in pills)
                foreach (var (what, seen) in clicked)
                    if (Overlap(pill, seen)) yield return $"the message \"{label.Text}\" lies over {what}";
            // A pill across the frame of a window read, half in and half out, hides the window's edge and what stands beside it.
            float frame = (Frame / 2 - Slack) / Screen.InterfacePixelsPerUnit;
            foreach (var under in read.Where(entry => entry.Shell!.Order < UILayer.Toast))
                foreach (var body in under.Panel.Node.Subtree().Where(node => IsWindowBody(node) && node.Get<Image>()!.Sprite!.Name == "kit-window"))
                {
                    var edge = body.Box.WorldRect;
                    var inside = edge.Expand(-frame);
                    foreach (var (label, pill) in pills)
                        if (Overlap(pill, edge.Expand(-Slack / Screen.InterfacePixelsPerUnit)) && !(inside.Contains(pill.Min) && inside.Contains(pill.Max)))
                            yield return $"the message \"{label.Text}\" lies across the frame of {Owner(under.Panel.Node)}";
                }
            // Over a window, a message's pill is drawn solid: lapping the edge of a word, even its descenders, it hides letters, so
            // the whole ink of the window's words is weighed, and a lap of a few pixels is already one. Words scrolled mostly out of
            // a list's view, a sliver of them left at its edge, are not read there.
            if (dimmed is not null)
                foreach (var under in read.Where(entry => entry.Shell!.Order < UILayer.Toast))
                    foreach (var node in under.Panel.Node.Subtree())
                        if (node.ActiveInTree && !Faded(node) && node.Get<Label>() is { Text.Length: > 0 } words
                            && words.InkRect.Transform(node.WorldMatrix) is var whole
                            && Seen(node, whole) is { } ink && ink.Height * 2 >= whole.Height)
                            foreach (var (label, pill) in pills)
                                if (Laps(pill, ink))
                                    yield return $"the message \"{label.Text}\" laps \"{words.Text}\" in {Owner(under.Panel.Node)}";
        }
        foreach (var upper in read)
            foreach (var under in read.Where(entry => entry.Panel != upper.Panel && InFront(upper.Shell!, entry.Shell!)))
                foreach (var line in texts[upper.Panel])
                    foreach (var text in texts[under.Panel])
                        if (Overlap(line.Ink, text.Ink)
                            && (upper.Shell!.Order == UILayer.Toast || !OnAWindow(line.Label.Node, text.Ink, Meeting(line.Ink, text.Ink))))
                            yield return upper.Shell!.Order == UILayer.Toast
                                ? $"the message \"{line.Label.Text}\" covers \"{text.Label.Text}\" in {Owner(under.Panel.Node)}"
                                : $"\"{line.Label.Text}\" in {Owner(upper.Panel.Node)} covers \"{text.Label.Text}\" in {Owner(under.Panel.Node)}";
        if (dimmed is not null) yield break;
        // The messages' pills and the hold-up card (not the gains, which rise from what they are about) over the restaurant's name board, or standing against it, and over the piece
        // just bought while its moment lasts: what the player looks at there.
        var kept = new List<(string What, Rect Seen)>();
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        foreach (var board in boards) kept.Add(("the restaurant's name board", InInterface(board.Expand(BoardGap))));
        var bought = new List<Rect>();
        CameraController.Existing?.AddBoughtOnScreen(bought);
        foreach (var piece in bought) kept.Add(("the piece just bought", InInterface(piece)));
        foreach (var (panel, lines) in texts)
            foreach (var line in lines)
                if ((panel is Toast ? line.Label.Node.Parent : line.Label.Node.GetAbove<TipsHudItem>() is null ? null : line.Label.Node.GetAbove<ReadCard>()?.Node)
                    is { HasBox: true } card
                    && !Faded(card))
                    foreach (var (what, seen) in kept)
                        if (Overlap(card.Box.WorldRect, seen)) yield return $"\"{line.Label.Text}\" lies over {what}";
        foreach (string fault in HoldUpsCardOverTheWaysIn()) yield return fault;
        // A message's pill over a dial that counts a dish or a pot under way hides what it counts. (One over a bubble to click is
        // weighed against the faces where it must lie over one of them, as a purchase's line beside the piece bought over a bill.)
        var rounds = Scenes.FindAll<BubbleMotion>().Where(bubble => bubble.Node is { ActiveInTree: true, HasBox: true, Name: "Button" or "Dial" } node
            && node.Scale.X > 0.5f && !Faded(node) && node.GetAbove<HudItem>() is not null).ToList();
        foreach (var (label, pill) in pills)
            foreach (var bubble in rounds)
                if (bubble.Node.Name == "Dial" && Overlap(pill, bubble.Node.Box.WorldRect))
                    yield return $"the message \"{label.Text}\" lies over the bubble {bubble.Node.GetAbove<HudItem>()!.GetType().Name}";
        // A message's pill over a control at the screen's edge, a side column's button with its name or an arrow to the next room,
        // hides what the player clicks; over the take-out shop's plate, what opens the shop. (Not one told just above the control
        // clicked, which answers it where the player looks, nor a score's gain, which rises from what it is about.)
        var controls = new List<(string What, Rect Seen)>();
        var atTheEdges = new List<Rect>();
        EdgeControls.AddOnScreen(atTheEdges);
        foreach (var control in atTheEdges) controls.Add(("a control at the screen's edge", InInterface(control)));
        var plates = new List<Rect>();
        LanternLane.Management.TakeoutPlate.AddOnScreen(plates);
        foreach (var plate in plates) controls.Add(("the take-out shop's plate", InInterface(plate)));
        foreach (var (label, pill) in pills)
            if (label.Node.GetAbove<Toast>() is not null && label.Node.Parent is { } box && !Faded(box) && !Toast.ToldAbove(label.Text))
                foreach (var (what, seen) in controls)
                    if (Overlap(pill, seen)) yield return $"the message \"{label.Text}\" lies over {what}";
        // A speech balloon that touches a card read by itself, as the one that says what holds the house up, reads as part of it.
        var cards = new List<Rect>();
        ReadCard.AddOnScreen(cards);
        foreach (var balloon in SpeechHudItem.Shown)
            if (balloon.ShownArea is { } area && balloon.Node.Alpha > 0 && !Faded(balloon.Node.GetBelow<BubbleMotion>()!.Node))
            {
                foreach (var card in cards)
                    if (area.Overlaps(card)) yield return $"the words \"{balloon.Node.GetBelow<Label>()?.Text}\" touch a card read by itself";
                // Nor does a balloon lie over a bubble of the restaurant, which waits for a click or counts.
                foreach (var bubble in rounds)
                    if (Overlap(InInterface(area), bubble.Node.Box.WorldRect))
                        yield return $"the words \"{balloon.Node.GetBelow<Label>()?.Text}\" lie over the bubble {bubble.Node.GetAbove<HudItem>()!.GetType().Name}";
            }
        // A drop waiting for a click under a control at the screen's edge, a side button or an arrow, cannot be clicked there.
        var edges = new List<Rect>();
        EdgeControls.AddOnScreen(edges);
        if (Camera.Main is { } view && edges.Count > 0)
            foreach (var drop in Scenes.FindAll<PersonDropItem>())
                if (drop is { CanBeTaken: true, Node.ActiveInTree: true } && !Faded(drop.Node) && drop.Node.Find("Body") is { } body
                    && body.Get<SpriteView>()?.Sprite is { } picture && PersonDropItem.WorldArea(body, picture) is var area
                    && InInterface(Rect.Between(view.WorldToScreen(area.Min), view.WorldToScreen(area.Max))) is var drawn
                    && edges.Exists(edge => Overlap(InInterface(edge), drawn)))
                    yield return $"the drop {drop.ItemId} lies under a control at the screen's edge";
        // A speech balloon standing against a message's box, or under it, as though the two were one.
        foreach (var said in SpeechHudItem.Shown)
            if (said.ShownArea is { } area && !Faded(said.Node) && !Faded(said.Node.GetBelow<BubbleMotion>()!.Node))
                foreach (var (panel, lines) in texts)
                    if (panel is Toast)
                        foreach (var line in lines)
                            if (line.Label.Node.Parent is { HasBox: true } pill && !Faded(pill)
                                && Overlap(pill.Box.WorldRect.Expand((BalloonGap + Slack) / Screen.InterfacePixelsPerUnit), InInterface(area)))
                                yield return $"the words \"{said.Words}\" stand against the message \"{line.Label.Text}\"";
        foreach (string fault in MessagesOverTheFront(pills)) yield return fault;
        foreach (string fault in MessagesOverTheTables(pills)) yield return fault;
        foreach (string fault in OutOfTheBandBetweenTheColumns(texts)) yield return fault;
        foreach (string fault in OverTheCards(texts)) yield return fault;
        var faces = FacesInTheRooms(read.Select(entry => entry.Panel));
        foreach (var (panel, lines) in texts)
            foreach (var line in lines)
                if (ShellOf(panel.Node)!.Order == UILayer.Toast || line.Label.Node.GetAbove<TipsHudItem>() is not null)
                    foreach (var (name, face, _) in faces)
                        if (Overlap(line.Ink, face))
                            yield return $"\"{line.Label.Text}\" covers the face of {name} in the restaurant";
        foreach (string fault in BubblesOverFaces(faces, read.Select(entry => entry.Panel))) yield return fault;
        foreach (string fault in StandsOverControlsAndFaces(faces)) yield return fault;
        // The words said over a head, as a dish's name at a table, over the face of somebody else who stands or sits still facing the
        // room, the visitors with a sign among them: the words wait where no place is clear of the faces.
        foreach (var said in SpeechHudItem.Shown)
            if (said.ShownArea is { } area && said.Node.Alpha > 0 && !Faded(said.Node.GetBelow<BubbleMotion>()!.Node))
                foreach (var (name, face, role) in faces)
                    if (!said.IsSaidBy(role.Node) && !(role is Customer { Seat.RoleDir: DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45 } && Faces.Seated(role))
                        && Overlap(InInterface(area), face with { Height = face.Height * 2 / 3 }))
                        yield return $"the words \"{said.Words}\" cover the face of {name} in the restaurant";
        foreach (string fault in SideButtonsOverWorkers(faces)) yield return fault;
    }

    /// <summary>A button of a side column, with its name, over the face of a worker who stands still, as the kitchen's "Floors" over
    /// a dishwasher idle by its right wall: the player sees the button where the worker is, and a click meant for him lands on it.
    /// One walking by passes from under it in a moment, and the column fades for him; a button over the hat or hair on top of a head
    /// hides no face.</summary>
    static IEnumerable<string> SideButtonsOverWorkers(List<(string Name, Rect Face, RoleBase Role)> faces)
    {
        var controls = new List<Rect>();
        EdgeControls.AddOnScreen(controls);
        foreach (var control in controls)
            if (EdgeControls.OverAColumn(control))
                foreach (var (name, face, role) in faces)
                    if (role is Staff && Overlap(InInterface(control), face with { Height = face.Height * 2 / 3 }))
                        yield return $"the side button at {control} lies over the face of {name} in the restaurant";
    }

    /// <summary>An offer's stand, its board and the name under it, under a control at the screen's edge, a side button with its name
    /// or an arrow, where the two read as one and a click meant for the one lands on the other; or drawn over the face of somebody
    /// standing or sitting still, who hides its reward and count or is hidden by them.</summary>
    static IEnumerable<string> StandsOverControlsAndFaces(List<(string Name, Rect Face, RoleBase Role)> faces)
    {
        if (Camera.Main is not { } camera) yield break;
        var controls = new List<Rect>();
        EdgeControls.AddOnScreen(controls);
        string name = LocalizationManager.GetString(ADItem.NameText);
        foreach (var stand in Scenes.FindAll<ADItem>())
        {
            if (stand.Node is not { Tag: ADItem.Tag, ActiveInTree: true } || ADItem.Boards([stand]).FirstOrDefault() is not { Width: > 0 } board) continue;
            var world = board;
            if (stand.Node.AllBelow<Label>().FirstOrDefault(label => label.Text == name && label.Node.ActiveInTree) is { } caption)
            {
                var unit = caption.Node.WorldScale / Screen.PixelsPerUnit;
                var at = caption.Node.WorldPosition;
                world = world.Union(Rect.Between(at + caption.InkRect.Min * unit, at + caption.InkRect.Max * unit));
            }
            var drawn = Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
            // A stand wholly off the screen, as one in the next room over, is seen by nobody, beside a control or over a face.
            if (drawn.Right <= 0 || drawn.X >= Screen.Width || drawn.Top <= 0 || drawn.Y >= Screen.Height) continue;
            foreach (var control in controls)
                if (Overlap(InInterface(control), InInterface(drawn)))
                {
                    yield return $"the offer's stand at {drawn} lies under a control at the screen's edge at {control}";
                    break;
                }
            var boardDrawn = InInterface(Rect.Between(camera.WorldToScreen(board.Min), camera.WorldToScreen(board.Max)));
            foreach (var (who, face, _) in faces)
                if (Overlap(boardDrawn, face)) yield return $"the offer's stand at {drawn} is drawn over the face of {who} in the restaurant";
        }
    }

    /// <summary>The card that says what holds the house up over a way into the room in view, the hall's door or the street's
    /// gatehouse, over a locked room's card, its name, its lock and the button that tells how to open it, or over a control at the
    /// screen's edge, what the player looks at or clicks there, where a place of its size at its side of the screen, between the
    /// lowest it goes and the top bar, lay clear of them all, of the name board, the sink and the pass, of every face and
    /// bubble, and of the tables and the people.</summary>
    static IEnumerable<string> HoldUpsCardOverTheWaysIn()
    {
        if (CameraController.Existing is not { } view || Camera.Main is not { } camera) yield break;
        var (doors, notices, controls) = (new List<Rect>(), new List<Rect>(), new List<Rect>());
        view.AddLookedAtOnScreen([], doors);
        RegionMask.AddNoticesOnScreen(notices, boards: []);
        EdgeControls.AddOnScreen(controls);
        var kept = doors.Select(door => ("the room's door", door)).Concat(notices.Select(notice => ("a locked room's card", notice)))
            .Concat(controls.Select(control => ("a control at the screen's edge", control))).ToList();
        if (kept.Count == 0) yield break;
        // A gap round the cards, the controls and the name board; the doors, as the card weighs them, without one.
        var clearOf = kept.Skip(doors.Count).Select(entry => entry.Item2).ToList();
        RestaurantTitle.AddOnScreen(clearOf);
        for (int i = 0; i < clearOf.Count; i++) clearOf[i] = clearOf[i].Expand(BoardGap);
        clearOf.AddRange(doors);
        WaitingBubbles.AddFacesOnScreen(clearOf);
        // A room's door weighs after the tables and the people, whom the card keeps off before it.
        view.AddTablesOnScreen(clearOf);
        foreach (var role in RoleManager.Existing?.Roles ?? [])
            if (role is { IsShown: true, Node.ActiveInTree: true })
                clearOf.Add(Rect.Between(camera.WorldToScreen(role.Node.WorldPosition - new Vector2(0.45f, 0)),
                    camera.WorldToScreen(role.Node.WorldPosition + new Vector2(0.45f, 1.6f))));
        foreach (var piece in Scenes.FindAll<WashSink>().Select(sink => sink.Node).Concat(Scenes.FindAll<PotBench>().Select(pass => pass.Node)))
            if (piece.ActiveInTree)
                foreach (var picture in piece.AllBelow<SpriteView>())
                    if (picture is { Enabled: true, Sprite: { } art, Node.ActiveInTree: true } && PersonDropItem.WorldArea(picture.Node, art) is var area)
                        clearOf.Add(Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)));
        foreach (var tips in Scenes.FindAll<TipsHudItem>())
        {
            if (tips is not { IsHudSwitch: true, Node.ActiveInTree: true } || tips.Node.GetBelow<ReadCard>()?.Node is not { ActiveInTree: true, HasBox: true } card
                || Faded(card))
                continue;
            var drawn = Rect.Between(Screen.FromInterface(card.Box.WorldRect.Min), Screen.FromInterface(card.Box.WorldRect.Max));
            var over = kept.Where(entry => drawn.Expand(-Slack).Overlaps(entry.Item2)).ToList();
            if (over.Count == 0) continue;
            var others = new List<Rect>();
            WaitingBubbles.AddOnScreen(others, tips.Node);
            if (FreePlace(drawn, tips.SmallerSizes(), place => !clearOf.Exists(place.Overlaps) && !others.Exists(place.Overlaps)) is { } free)
                foreach (var (what, seen) in over)
                    yield return $"the hold-up card \"{card.GetBelow<Label>()?.Text}\" lies over {what} at {seen}, though it was free at {free}";
        }
    }

    /// <summary>The first place the hold-up card could take that is free: at its size and side of the screen, between the lowest it
    /// goes and the top bar, or, where it would take them to keep off a door, at any of its sizes with its words a size smaller,
    /// anywhere across the screen between its edges.</summary>
    static Rect? FreePlace(Rect drawn, List<Vector2> sizes, Func<Rect, bool> isFree)
    {
        float ceiling = TipsHudItem.TopBarFoot();
        for (float y = TipsHudItem.LowestFoot; y + drawn.Height <= ceiling; y += FreeStep)
            if (drawn with { Y = y } is var place && isFree(place))
                return place;
        // Finer up and down, as the card looks: the band between the hall's door and its back chairs is a few pixels higher than
        // the card made smaller.
        foreach (var size in sizes)
            for (float y = TipsHudItem.LowestFoot; y + size.Y <= ceiling; y += FreeStep / 2)
                for (float x = 0; x + size.X <= Screen.Width; x += FreeStep)
                    if (new Rect(x, y, size.X, size.Y) is var place && isFree(place))
                        return place;
        return null;
    }

    /// <summary>A message's pill over a table of the room in view, or the pot on it, where the guests sit and eat, while a place of
    /// the pill's size and its rise stood free on the floor: clear of the tables, the faces, the bubbles and dials, the furniture
    /// looked at, the name board, the cards, the speech balloons, the other messages and the controls at the screen's edges, between
    /// the top bar and the task strip.</summary>
    static IEnumerable<string> MessagesOverTheTables(List<(Label Label, Rect Pill)> pills)
    {
        if (CameraController.Existing is not { } view || Scenes.Find<TaskStrip>()?.Node is not { ActiveInTree: true, HasBox: true } strip)
            yield break;
        var tables = new List<Rect>();
        view.AddTablesOnScreen(tables);
        if (tables.Count == 0) yield break;
        // A line told just above the control clicked stands within reach of it, wherever the floor is free.
        var onScreen = pills.Where(entry => !Faded(entry.Label.Node) && entry.Label.Node.GetAbove<Toast>() is not null && !Toast.ToldAbove(entry.Label.Text))
            .Select(entry => (entry.Label, Pill: Rect.Between(Screen.FromInterface(entry.Pill.Min), Screen.FromInterface(entry.Pill.Max)))).ToList();
        var kept = new List<Rect>(tables);
        WaitingBubbles.AddFacesOnScreen(kept);
        WaitingBubbles.AddReadOnScreen(kept);
        view.AddLookedAtOnScreen(kept);
        RestaurantTitle.AddOnScreen(kept);
        RegionMask.AddNoticesOnScreen(kept);
        ReadCard.AddOnScreen(kept);
        EdgeControls.AddOnScreen(kept);
        Toast.AddBalloons(kept);
        float floor = MathF.Max(strip.Box.ScreenRect.Top, Toast.Lowest), ceiling = TipsHudItem.TopBarFoot();
        foreach (var (label, pill) in onScreen)
        {
            if (!tables.Exists(table => table.Expand(-Slack).Overlaps(pill))) continue;
            var others = onScreen.Where(other => other.Label != label).Select(other => other.Pill.Expand(Slack)).ToList();
            // The room a line takes as the messages place it: its rise above it, and the margin they keep round it.
            if (FreeFloor(pill.Width + 2 * Toast.Margin, pill.Height + Toast.LineRoom * 0.8f + 2 * Toast.Margin, floor, ceiling, kept, others) is { } free)
                yield return $"the message \"{label.Text}\" lies over a table, though the floor at ({free.X:0}, {free.Y:0}) was free for it";
        }
    }

    /// <summary>Whether the shots also report a message over the front of the room in view, a counter or a bubble
    /// (<see cref="MessagesOverTheFront"/>): over a busy hall, whose floor, front and foot are all taken, nowhere is clear of them.
    /// </summary>
    public static bool Fronts { get; set; }

    /// <summary>A message's pill over the front of the room in view, its door with the windows and the wall about it or the
    /// street's gatehouse, over a counter or cabinet the player reads, or over a bubble that waits for a click, which cannot be
    /// clicked while the message stands over it. Not a line told just above the control clicked, which answers it where the player
    /// looks, nor a purchase's by the piece bought, which stand by what they tell of. One told clear of what it speaks of, as the
    /// challenge guest's by her sign or the sink's, counts as any other; the tutorial's word to click where its hand points does not.
    /// The card that says what holds the house up counts too, over the front or over a guest's face.</summary>
    static IEnumerable<string> MessagesOverTheFront(List<(Label Label, Rect Pill)> pills)
    {
        if (!Fronts || CameraController.Existing is not { } view || UIManager.Instance.MaskLayer.ActiveInTree) yield break;
        var (front, counters, bubbles) = (new List<Rect>(), new List<Rect>(), new List<Rect>());
        view.AddFrontOnScreen(front);
        view.AddLookedAtOnScreen(front, front);
        view.AddLookedAtOnScreen(counters);
        WaitingBubbles.AddOnScreen(bubbles);
        var signs = new List<(string What, Rect Seen)>();
        foreach (var part in front) signs.Add(("the room's front, its door or windows", InInterface(part)));
        foreach (var counter in counters) signs.Add(("a counter", InInterface(counter)));
        foreach (var bubble in bubbles) signs.Add(("a bubble that waits for a click", InInterface(bubble)));
        foreach (var (label, pill) in pills)
            if (label.Node.GetAbove<Toast>() is not null && label.Node.Parent is { } box && !Faded(box) && !Toast.ToldAbove(label.Text)
                && !Toast.TellsOfAPurchase(label.Text) && !(Toast.ToldClearOf(label.Text) && Toast.Pointer?.Invoke() is not null))
                foreach (var (what, seen) in signs)
                    if (Overlap(pill, seen))
                    {
                        yield return $"the message \"{label.Text}\" lies over {what}";
                        break;
                    }
        var faces = new List<Rect>();
        WaitingBubbles.AddFacesOnScreen(faces);
        foreach (var face in faces) signs.Add(("a face", InInterface(face)));
        foreach (var card in TipsHudItem.HoldUpCardsOnScreen())
            foreach (var (what, seen) in signs)
                if (Overlap(InInterface(card), seen))
                {
                    yield return $"the hold-ups card lies over {what}";
                    break;
                }
    }

    /// <summary>A message's pill or a gain's ribbon over a card read by itself, as the card that says what holds the house up or an
    /// open drawer of buttons: it hides the card's words, or its buttons and their names.</summary>
    static IEnumerable<string> OverTheCards(Dictionary<BaseUI, List<(Label Label, Rect Ink)>> texts)
    {
        var cards = new List<Rect>();
        ReadCard.AddOnScreen(cards);
        foreach (var drawer in Scenes.FindAll<Drawer>())
            if (drawer is { IsOpen: true, Node: { ActiveInTree: true, HasBox: true } tray }) cards.Add(tray.Box.ScreenRect);
        if (cards.Count == 0) yield break;
        foreach (var (panel, lines) in texts)
            foreach (var (label, _) in lines)
            {
                var box = LineBox(panel, label);
                if (box is not { HasBox: true } || Faded(box)) continue;
                foreach (var card in cards)
                    if (Overlap(box.Box.WorldRect, InInterface(card)))
                    {
                        yield return $"\"{label.Text}\" lies over a card or an open drawer at {card}";
                        break;
                    }
            }
    }

    /// <summary>The pill of a message's line or the ribbon of a gain that holds a label; none for the labels of other panels.</summary>
    static Node? LineBox(BaseUI panel, Label label) => panel switch
    {
        Toast => label.Node.Parent,
        TiaoziPanel => label.Node.Parent?.Parent,
        _ => null,
    };

    /// <summary>A message's pill or a gain's ribbon over the restaurant that runs out of the band between the side columns, under a
    /// column or off the screen's edge: a ribbon's faded end at the edge reads as a gain half off the screen. (One above the columns,
    /// as a gain by the scores under the top bar, is under none.)</summary>
    static IEnumerable<string> OutOfTheBandBetweenTheColumns(Dictionary<BaseUI, List<(Label Label, Rect Ink)>> texts)
    {
        float half = EdgeControls.HalfGap() ?? Screen.Width / 2f;
        foreach (var (panel, lines) in texts)
            foreach (var (label, _) in lines)
            {
                var box = LineBox(panel, label);
                if (box is not { HasBox: true } || Faded(box) || (panel is Toast && Toast.ToldAbove(label.Text))) continue;
                var drawn = Rect.Between(Screen.FromInterface(box.Box.WorldRect.Min), Screen.FromInterface(box.Box.WorldRect.Max));
                if (drawn.X < Slack || drawn.Right > Screen.Width - Slack
                    || (drawn.X < Screen.Width / 2f - half - Slack || drawn.Right > Screen.Width / 2f + half + Slack) && EdgeControls.OverAColumn(drawn))
                    yield return $"\"{label.Text}\" runs out of the band between the side columns, at {drawn.X:0} to {drawn.Right:0}";
            }
    }

    /// <summary>The first place of this size between the floor and the ceiling of the screen, its foot no higher than a message
    /// stands, that meets none of these rectangles.</summary>
    static Vector2? FreeFloor(float width, float height, float floor, float ceiling, List<Rect> kept, List<Rect> others)
    {
        // Between the side columns, where the messages stand over the restaurant.
        float half = EdgeControls.HalfGap() ?? Screen.Width / 2f;
        for (float y = floor + Slack; y + height < ceiling - Slack && y <= Toast.Highest; y += FreeStep)
            for (float x = MathF.Max(Slack, Screen.Width / 2f - half); x + width < MathF.Min(Screen.Width - Slack, Screen.Width / 2f + half); x += FreeStep)
            {
                var place = new Rect(x, y, width, height);
                if (!kept.Exists(place.Overlaps) && !others.Exists(place.Overlaps)) return new(x, y);
            }
        return null;
    }

    /// <summary>The step, in pixels, by which the floor is searched for a place free for a message.</summary>
    const float FreeStep = 20;

    /// <summary>What floats over the rooms drawn whole over the face of somebody who stands or sits still facing the room: a table's
    /// bubble, a drop waiting for a click, the sign over a visitor's head. A drop or a sign drawn faint over a face, so that it
    /// reads through, is no fault, but for a drop over the face of a guest waiting on the street, where it should not have fallen; nor is anything over the hair or hat on top of a head, nor over the back of a head of a guest
    /// seated with her back to the room, nor a sign over its own figure.</summary>
    static IEnumerable<string> BubblesOverFaces(List<(string Name, Rect Face, RoleBase Role)> faces, IEnumerable<BaseUI> panels)
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) yield break;
        var bodies = panels.SelectMany(panel => panel.Node.Subtree()).Where(IsWindowBody).Select(node => node.Box.WorldRect).ToList();
        List<(string What, Rect Drawn, RoleBase? Owner)> floating = [];
        foreach (var bubble in Scenes.FindAll<TableHudItem>())
            if (bubble.Node.Find("Button") is { ActiveInTree: true, HasBox: true } button && button.Scale.X > 0.5f && !Faded(button))
                floating.Add(($"the bubble {bubble.GetType().Name} over {bubble.Table?.Node.Name}", button.Box.WorldRect, null));
        List<Rect> faint = [];
        foreach (var drop in Scenes.FindAll<PersonDropItem>())
            // Its middle, where the face reads through: a drop's rim stays whole over a face, as it waits for a click.
            if (drop.CanBeTaken && drop.Node.Find("Body") is { } body && Drawn(body) is > 0.05f and var alpha && body.Get<SpriteView>()?.Sprite is { } picture)
            {
                var area = OnInterface(PersonDropItem.WorldArea(body, picture));
                if (alpha > 0.5f) floating.Add(($"the drop {drop.ItemId}", area, null));
                else faint.Add(area);
            }
        // A drop drawn faint over the face of a guest waiting on the street, on a stool or in a place of the queue, lies where a
        // face was bound to come as the queue filled: it should have fallen clear of it.
        foreach (var drawn in faint)
        {
            if (bodies.Any(body => body.Contains(drawn.Center))) continue;
            foreach (var (name, face, role) in faces)
                if (WaitsOnTheStreet(role) && Overlap(drawn, FaceOnly(face)))
                    yield return $"a faint drop is drawn over the face of {name}, waiting on the street";
        }
        foreach (var role in manager.Signed)
            if (Faces.Shown(role) && role.Sign is { Sprite: { } picture } sign && Drawn(sign.Node) * sign.Tint.A > 0.5f)
                floating.Add(($"the sign of {role.GetType().Name}", OnInterface(PersonDropItem.WorldArea(sign.Node, picture)), role));
        foreach (var (what, drawn, owner) in floating)
        {
            if (bodies.Any(body => body.Contains(drawn.Center))) continue;
            foreach (var (name, face, role) in faces)
                if (role != owner && !(role is Customer { Seat.RoleDir: DestinationDir.Back or DestinationDir.LeftB45 or DestinationDir.RightB45 } && Faces.Seated(role))
                    && Overlap(drawn, FaceOnly(face)))
                    yield return $"{what} is drawn over the face of {name} in the restaurant";
        }

        // The drawn head with the hair or hat over it, the top third of it, left out: a bubble just over a head touches the hair.
        static Rect FaceOnly(Rect head) => head with { Height = head.Height * 2 / 3 };

        Rect OnInterface(Rect world) => Rect.Between(Screen.ToInterface(camera.WorldToScreen(world.Min)), Screen.ToInterface(camera.WorldToScreen(world.Max)));

        static float Drawn(Node node)
        {
            float alpha = 1;
            for (var at = node; at is not null; at = at.Parent) alpha *= at.Alpha;
            return alpha;
        }
    }

    /// <summary>Whether a guest waits on the street, on one of its stools or benches or in a place of its queue.</summary>
    static bool WaitsOnTheStreet(RoleBase role)
    {
        if (role is not Customer) return false;
        var at = role.Node.WorldPosition;
        foreach (var pew in FacilityInstanceManager.Instance.GetAllWaitPews())
            if (pew.Region == RestaurantRegion.门厅)
                foreach (var chair in pew.Chairs)
                    foreach (var seat in chair.Seats)
                        if (Vector2.Distance(at, seat.Node.WorldPosition) < 0.1f) return true;
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        for (int index = 0; index < StreetQueue.Count; index++)
            if (StreetQueue.Place(entrance, index) is { } place && Vector2.Distance(at, place.Position) < 0.1f) return true;
        return false;
    }

    /// <summary>Whether a text stands on a window's body or backdrop of its own panel that hides what lies under it where they
    /// meet, whole or cut at one side.</summary>
    static bool OnAWindow(Node text, Rect hidden, Vector2 point)
    {
        for (var at = text; at is not null && at.Get<BaseUI>() is null; at = at.Parent)
            if (IsWindowBody(at) && at.Box.WorldRect.Contains(point) && !ShowsOnBothSides(hidden, at.Box.WorldRect)) return true;
        return false;
    }

    static bool IsWindowBody(Node node) =>
        node is { ActiveInTree: true, HasBox: true } && node.Get<Image>()?.Sprite?.Name is "kit-window" or "kit-backdrop";

    /// <summary>
    /// The faces of the figures in the rooms, guests, workers and visitors, where the view draws their heads now and only those who
    /// stand or sit still, whom the player looks at: one walking by passes from under a line in a moment. A face off the screen is
    /// not seen, nor one behind a window's body.
    /// </summary>
    static List<(string Name, Rect Face, RoleBase Role)> FacesInTheRooms(IEnumerable<BaseUI> panels)
    {
        List<(string, Rect, RoleBase)> faces = [];
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager) return faces;
        var bodies = panels.SelectMany(panel => panel.Node.Subtree()).Where(IsWindowBody).Select(node => node.Box.WorldRect).ToList();
        var screen = Rect.Between(Screen.ToInterface(Vector2.Zero), Screen.ToInterface(Screen.Size));
        var figures = manager.Roles.Concat(manager.Signed)
            .Concat(manager.RoleHolder.Children.Select(child => child.Get<RoleBase>()).OfType<RoleBase>()).Distinct();
        foreach (var role in figures)
        {
            if (!Faces.Shown(role) || !Faces.HoldsStill(role) || role.SkeletonAnim.DrawnBox(FaceLayer) is not { } head) continue;
            var face = Rect.Between(Screen.ToInterface(camera.WorldToScreen(head.Min)), Screen.ToInterface(camera.WorldToScreen(head.Max)));
            if (Clipped(face, screen) is not { } seen || bodies.Any(body => body.Contains(seen.Center))) continue;
            faces.Add(($"{role.GetType().Name} {role.Node.Name}", seen, role));
        }
        return faces;
    }

    static readonly string[] FaceLayer = ["head"];

    /// <summary>The canvas that the interface gives a panel of its own, in a layer of panels.</summary>
    static Canvas? ShellOf(Node node)
    {
        for (var at = node; at.Parent?.Parent is { } root; at = at.Parent)
            if (root == UIManager.Instance.MainCanvas) return at.Get<Canvas>();
        return null;
    }

    /// <summary>Whether one panel's canvas is drawn after another's: by layer, then by its place in the layer.</summary>
    static bool InFront(Canvas a, Canvas b) =>
        a.Order != b.Order ? a.Order > b.Order : a.Node.SiblingIndex > b.Node.SiblingIndex;

    static List<(Label Label, Rect Ink)> TextsOf(BaseUI panel)
    {
        var texts = new List<(Label Label, Rect Ink)>();
        foreach (var node in panel.Node.Subtree())
            if (node.ActiveInTree && !Faded(node) && node.Get<Label>() is { Text.Length: > 0 } label
                && Seen(node, Letters(label).Transform(node.WorldMatrix)) is { } ink)
                texts.Add((label, ink));
        return texts;
    }

    static string? FaultOf(Label label) =>
        label.Text.Contains(LocalizationManager.MissingPrefix) ? $"missing text \"{label.Text}\" in {Owner(label.Node)}"
        : label.Text.Contains("{0") ? $"unfilled text \"{label.Text}\" in {Owner(label.Node)}"
        : label.Node.GetAbove<InputField>() is null && label.Node.Get<Serial>() is null && UngroupedCount(label.Text) is { } count
            ? $"\"{label.Text}\" does not group the thousands of {count} in {Owner(label.Node)}"
        : label.Overflows && label.Node.GetAbove<InputField>() is null
            ? $"\"{label.Text}\" overflows its {label.Node.Box.Size} in {Owner(label.Node)}"
        : null;

    /// <summary>
    /// The first number of four digits or more in a text that a player reads as a count but that is written without its thousands
    /// grouped ("2030", "+4736", "×5900", "赚取20000金币"), or null. Not counts: the figures of a date ("2027-03-10", "03/10/2027",
    /// "2027年3月"), a code that mixes letters and digits (a build's hash, "v1234"), the digits after a point, and the player's own
    /// account number within a sentence. A text that shows nothing but an id is marked a <see cref="Serial"/> where it is laid out.
    /// </summary>
    public static string? UngroupedCount(string text)
    {
        string words = NotCounts.Replace(RichTextTag.Replace(text, ""), " ");
        string? account = Net.Existing is { pid: > 0 } net ? net.pid.ToString() : null;
        return Ungrouped.Matches(words).Select(match => match.Value).FirstOrDefault(number => number != account);
    }

    static readonly Regex RichTextTag = new(@"<[^<>]*>");

    /// <summary>Dates, long hexadecimal hashes and codes that begin with a letter; a lone "x" before a number is a times sign.</summary>
    static readonly Regex NotCounts = new(@"(?<!\d)\d{4}[-/.]\d{1,2}[-/.]\d{1,2}(?!\d)|(?<!\d)\d{1,2}/\d{1,2}/\d{4}(?!\d)|(?<!\d)\d{4}年"
        + @"|(?<![0-9A-Za-z])(?=[0-9a-f]*[a-f])(?=[0-9a-f]*\d)[0-9a-f]{16,}(?![0-9A-Za-z])|(?:(?!x)[A-Za-z]|(?<=[A-Za-z])x)\d+");

    /// <summary>A run of four digits or more that is not the tail of a grouped number or of a fraction.</summary>
    static readonly Regex Ungrouped = new(@"(?<!\d|\d[.,])\d{4,}");

    static IEnumerable<string> FaultsOf(BaseUI panel) =>
        UnsetFields(panel).Concat(Spills(panel)).Concat(Covers(panel)).Concat(GreenButtons(panel)).Concat(OffScreen(panel))
            .Concat(EmptyBoxes(panel));

    /// <summary>A speech bubble shown with no words in it: it reads as a blank field to fill. A bubble whose only contents are its
    /// labels, all empty. A picture with words laid over it, as a bubble over the hall, draws more than a blank box and is left
    /// alone.</summary>
    static IEnumerable<string> EmptyBoxes(BaseUI panel)
    {
        const string SpeechBox = "speech";
        if (!panel.Node.ActiveInTree) yield break;
        foreach (var node in panel.Node.Subtree())
        {
            if (!node.ActiveInTree || Faded(node) || node.Get<Image>()?.Sprite?.Name != SpeechBox || node.Children.Count == 0) continue;
            var inside = node.Subtree().Where(child => child != node && child.ActiveInTree).ToList();
            if (inside.Count > 0 && inside.All(child => child.Get<Image>() is null && child.Get<Label>() is { Text.Length: 0 }))
                yield return $"an empty box {node.Path} in {Owner(node)}";
        }
    }

    /// <summary>
    /// Texts cut by the left or right edge of the screen, as a long caption under a button at the edge is. A text wholly beyond the
    /// edge, as the marker of a table out of view is, is not seen at all; one that follows a thing of the world, as a bill over a table
    /// does, is cut where the view cuts that thing.
    /// </summary>
    static IEnumerable<string> OffScreen(BaseUI panel)
    {
        if (!panel.Node.ActiveInTree) yield break;
        float left = Screen.ToInterface(Vector2.Zero).X - Slack / Screen.InterfacePixelsPerUnit;
        float right = Screen.ToInterface(Screen.Size).X + Slack / Screen.InterfacePixelsPerUnit;
        foreach (var node in panel.Node.Subtree())
        {
            if (!node.ActiveInTree || Faded(node) || node.Get<Label>() is not { Text.Length: > 0 } label) continue;
            if (node.GetAbove<NameFollowObject>() is { followTarget: not null }) continue;
            if (Seen(node, Letters(label).Transform(node.WorldMatrix)) is { } ink && ink.Right > left && ink.X < right
                && (ink.X < left || ink.Right > right))
                yield return $"\"{label.Text}\" runs off the screen in {Owner(node)}";
        }
    }

    /// <summary>A window has one main action, drawn green, whether a button or a green plus drawn as an icon that is pressed; the
    /// rows of a list may each have their own. A round button's ring is coloured for what it opens, as the shortcuts down the
    /// home screen's sides are, and is none.</summary>
    static IEnumerable<string> GreenButtons(BaseUI panel)
    {
        var green = panel.Node.Subtree().Where(node => node is { ActiveInTree: true } && !Faded(node)
                && (node.Get<Kit.ButtonLook>() is { Tone: Tone.Green, IsLocked: false, Picture: not RoundPicture } || IsGreenIconPressed(node))
                && node.GetAbove<ScrollView>() is null && !InARepeatedCell(node, panel.Node) && !UnderAnOverlay(node, panel.Node))
            .Select(node => node.Get<Kit.ButtonLook>() is not null ? node.GetBelow<Label>()?.Text ?? node.Name : $"a plus {Named(node)}")
            .ToList();
        if (green.Count > 1) yield return $"{green.Count} green buttons ({string.Join(", ", green)}) in {Owner(panel.Node)}";
        // Prices in a list are gold, as the shop's are: a column of green prices leaves nothing standing out.
        var greenPrices = panel.Node.Subtree().Where(node => node is { ActiveInTree: true } && !Faded(node)
                && node.Get<Kit.ButtonLook>() is { Tone: Tone.Green, IsLocked: false } && node.GetBelow<PriceTag>() is not null
                && (node.GetAbove<ScrollView>() is not null || InARepeatedCell(node, panel.Node)))
            .Select(node => node.GetBelow<Label>()?.Text ?? node.Name).ToList();
        if (greenPrices.Count > 1)
            yield return $"{greenPrices.Count} green prices in a list ({string.Join(", ", greenPrices)}) in {Owner(panel.Node)}";
    }

    /// <summary>How far two things must overlap, in screen pixels each way, before a player would see one cover the other.</summary>
    const float Slack = 6;

    /// <summary>The gap a message or a card keeps round the restaurant's name board, in screen pixels, beyond the slack.</summary>
    const float BoardGap = 18;

    /// <summary>The gap a speech balloon keeps off a message's box, in screen pixels, beyond the slack.</summary>
    const float BalloonGap = 12;

    /// <summary>A rectangle on the screen, in pixels, as the interface lays it out.</summary>
    static Rect InInterface(Rect screen) => Rect.Between(Screen.ToInterface(screen.Min), Screen.ToInterface(screen.Max));

    /// <summary>How far in from the edge of a window's body its border reaches, in screen pixels.</summary>
    const float Frame = 40;

    /// <summary>Texts of one panel that lie over each other or over a face.</summary>
    static IEnumerable<string> Covers(BaseUI panel)
    {
        if (!panel.Node.ActiveInTree) yield break;
        var texts = new List<(Label Label, Rect Ink)>();
        var faces = new List<(Node Figure, Rect Face)>();
        foreach (var node in panel.Node.Subtree())
        {
            if (!node.ActiveInTree || Faded(node)) continue;
            if (node.Get<Label>() is { Text.Length: > 0 } label && Seen(node, Letters(label).Transform(node.WorldMatrix)) is { } ink)
                texts.Add((label, ink));
            // A figure of the Kit is a box of its own shape around the puppet; a puppet walking over a larger board is not judged here.
            if (node.Get<Puppet>() is not null && node.Parent is { HasBox: true } figure && IsFigureBox(figure.Box.Size)
                && Seen(figure, FaceOf(figure)) is { } face)
                faces.Add((figure, face));
        }

        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
                if (Overlap(texts[i].Ink, texts[j].Ink) && !IsOverlay(texts[i], texts[j]))
                    yield return $"\"{texts[i].Label.Text}\" and \"{texts[j].Label.Text}\" lie over each other in {Owner(panel.Node)}";
            foreach (var (figure, face) in faces)
                if (Overlap(texts[i].Ink, face) && !OnASurfaceOver(texts[i].Label.Node, figure, face, Meeting(texts[i].Ink, face)))
                    yield return $"\"{texts[i].Label.Text}\" covers the face of {figure.Name} in {Owner(panel.Node)}";
        }
    }

    const string RoundPicture = "round-button";

    /// <summary>Whether a node lies under a window the panel shows over itself with a dimmer, as its rules or its tickets: the
    /// window's buttons are those in front.</summary>
    static bool UnderAnOverlay(Node node, Node panel)
    {
        for (var at = node; at is not null && at != panel; at = at.Parent)
            if (at.Parent is { } parent)
                for (int i = at.SiblingIndex + 1; i < parent.Children.Count; i++)
                    if (parent.Children[i] is { ActiveInTree: true } over && over.Children.Any(dimmer => dimmer is { Active: true, Alpha: < 1 } && dimmer.Get<ColorFill>() is not null))
                        return true;
        return false;
    }

    /// <summary>The pictures of icons drawn green, which read as a window's main action where they are pressed.</summary>
    static readonly HashSet<string> GreenIcons = ["plus"];

    /// <summary>Whether a node is a green icon pressed for itself, as a stepper's plus is. The plus on a count, which the whole count
    /// answers for, as those of the top bar, is a part of the count and no button of its own.</summary>
    static bool IsGreenIconPressed(Node node) =>
        node.Get<Image>()?.Sprite?.Name is { } picture && GreenIcons.Contains(picture) && node.Get<Button>() is { Interactable: true };

    /// <summary>A pressed icon by its name, or by that of the control it is part of.</summary>
    static string Named(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.Name.Length > 0) return at.Name;
        return node.Path;
    }

    /// <summary>Whether a node lies in one of several cells alike, as those of a grid are: beside siblings of its own name, or in a
    /// cell beside one of the same shape, as a builder makes one for each game or each day, whatever it names them. Two rows of a
    /// window of different shapes, as a map's zoom row over its counts and main button, are no list, named or not; nor are two
    /// buttons side by side, alike as buttons are but for their names.</summary>
    static bool InARepeatedCell(Node node, Node panel)
    {
        for (var at = node; at is not null && at != panel; at = at.Parent)
            if (at.Parent is { } parent && parent.Children.Any(other => other != at && other.Active
                    && (other.Name == at.Name && at.Name.Length > 0 || at != node && SameShape(other, at))))
                return true;
        return false;
    }

    /// <summary>Whether two nodes hold the same tree of names below them, as cells made by one builder do.</summary>
    static bool SameShape(Node a, Node b)
    {
        if (a.Children.Count != b.Children.Count || a.Children.Count == 0) return false;
        for (int i = 0; i < a.Children.Count; i++)
            if (a.Children[i].Name != b.Children[i].Name
                || a.Children[i].Children.Count > 0 && !SameShape(a.Children[i], b.Children[i])
                || a.Children[i].Children.Count != b.Children[i].Children.Count)
                return false;
        return true;
    }

    /// <summary>True when one of two texts lies on a surface of its own that hides where they meet, as a list that drops down or a
    /// score sheet over a card table does. Either may be the upper one, since a canvas of its own can draw a node over later ones.</summary>
    static bool IsOverlay((Label Label, Rect Ink) a, (Label Label, Rect Ink) b)
    {
        var meeting = Meeting(a.Ink, b.Ink);
        return OnASurfaceOver(a.Label.Node, b.Label.Node, b.Ink, meeting) || OnASurfaceOver(b.Label.Node, a.Label.Node, a.Ink, meeting);
    }

    /// <summary>The middle of where two rectangles overlap.</summary>
    static Vector2 Meeting(Rect a, Rect b) =>
        new((MathF.Max(a.X, b.X) + MathF.Min(a.Right, b.Right)) / 2, (MathF.Max(a.Y, b.Y) + MathF.Min(a.Top, b.Top)) / 2);

    /// <summary>
    /// Whether a node lies on a surface that hides a thing under it where they meet. A chip laid on a text itself is such a surface.
    /// Another control's is one only when it hides the thing whole or cuts it at one side, as a window or a card laid over a table
    /// does, and is not a clickable control of its own beside the thing's in the same layer: a button's ring over the caption of the
    /// button behind it, which shows on both sides of it ("G Floors ss"), hides nothing, and nor does one that cuts it at one side.
    /// A layer of its own is a canvas, as a list that drops down has, or what stands over a dimmer, as a score sheet over the card
    /// table does.
    /// </summary>
    static bool OnASurfaceOver(Node over, Node under, Rect hidden, Vector2 point)
    {
        var underPath = PathTo(under);
        List<Rect> surfaces = [];
        bool clickable = false, ownLayer = false;
        var at = over;
        for (; at is not null && !underPath.Contains(at); at = at.Parent)
        {
            if (at.Get<Image>() is not null && at.HasBox && at.Box.WorldRect.Contains(point)) surfaces.Add(at.Box.WorldRect);
            clickable |= at.Get<Button>() is not null;
            ownLayer |= at.Get<Canvas>() is not null
                || at.Parent?.Children.TakeWhile(sibling => sibling != at).Any(sibling => sibling.Get<ColorFill>() is not null) == true;
        }
        if (at == under) return surfaces.Count > 0;
        if (clickable && !ownLayer && InAControl(under, at)) return false;
        return surfaces.Any(surface => !ShowsOnBothSides(hidden, surface));
    }

    /// <summary>Whether a node lies in a clickable control below another node.</summary>
    static bool InAControl(Node node, Node? above)
    {
        for (var at = node; at is not null && at != above; at = at.Parent)
            if (at.Get<Button>() is not null) return true;
        return false;
    }

    /// <summary>Whether a thing reaches out past both the left and the right of a surface, or past both its foot and its top.</summary>
    static bool ShowsOnBothSides(Rect thing, Rect surface)
    {
        float slack = Slack / Screen.InterfacePixelsPerUnit;
        return (thing.X < surface.X - slack && thing.Right > surface.Right + slack)
            || (thing.Y < surface.Y - slack && thing.Top > surface.Top + slack);
    }

    static List<Node> PathTo(Node node)
    {
        List<Node> path = [];
        for (var at = node; at is not null; at = at.Parent) path.Insert(0, at);
        return path;
    }

    /// <summary>The letters without the leading above and below each line, which may touch the next text.</summary>
    static Rect Letters(Label label)
    {
        var ink = label.InkRect;
        float trim = ink.Height * 0.15f;
        return new(ink.X, ink.Y + trim, ink.Width, ink.Height - 2 * trim);
    }

    /// <summary>Whether a box has the shape that <see cref="Kit.Figure"/> gives a puppet, 120 by 185.</summary>
    static bool IsFigureBox(Vector2 size) => size.X > 0 && MathF.Abs(size.Y / size.X - 185f / 120) < 0.05f;

    /// <summary>The head of a figure: the upper third of its box, a little narrower.</summary>
    static Rect FaceOf(Node figure)
    {
        var box = figure.Box.Rect;
        return new Rect(box.X + box.Width * 0.25f, box.Top - box.Height * 0.35f, box.Width * 0.5f, box.Height * 0.3f)
            .Transform(figure.WorldMatrix);
    }

    static bool Overlap(Rect a, Rect b) => MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X) > Slack / Screen.InterfacePixelsPerUnit
        && MathF.Min(a.Top, b.Top) - MathF.Max(a.Y, b.Y) > Slack / Screen.InterfacePixelsPerUnit;

    /// <summary>Whether a solid box covers part of some letters: by a pixel or two each way, on the screen.</summary>
    static bool Laps(Rect box, Rect ink) => MathF.Min(box.Right, ink.Right) - MathF.Max(box.X, ink.X) > LapSlack / Screen.InterfacePixelsPerUnit
        && MathF.Min(box.Top, ink.Top) - MathF.Max(box.Y, ink.Y) > LapSlack / Screen.InterfacePixelsPerUnit;

    /// <summary>How far a solid box may meet a word's ink, in screen pixels each way, before a letter is seen cut: the ink's box stands
    /// a little round the letters.</summary>
    const float LapSlack = 2;

    static bool Faded(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.Alpha < 0.05f) return true;
        return false;
    }

    /// <summary>The part of a rectangle, in the interface's world, that no clipping box above it cuts away; null if none is left.</summary>
    static Rect? Seen(Node node, Rect rect)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (!at.HasBox || !at.Box.Clips) continue;
            if (Clipped(rect, at.Box.WorldRect) is not { } left) return null;
            rect = left;
        }
        return rect;
    }

    /// <summary>The part of a rectangle within another; null if none of it is.</summary>
    static Rect? Clipped(Rect rect, Rect clip)
    {
        float left = MathF.Max(rect.X, clip.X), bottom = MathF.Max(rect.Y, clip.Y);
        float right = MathF.Min(rect.Right, clip.Right), top = MathF.Min(rect.Top, clip.Top);
        return right - left <= 0 || top - bottom <= 0 ? null : new(left, bottom, right - left, top - bottom);
    }

    static IEnumerable<string> UnsetFields(BaseUI panel) =>
        from field in panel.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(Node) || field.FieldType.IsSubclassOf(typeof(Component))
        where field.GetValue(panel) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"{panel.GetType().Name}.{field.Name} is not set";

    /// <summary>Rows and columns whose children need more room than they have.</summary>
    static IEnumerable<string> Spills(BaseUI panel) =>
        from node in panel.Node.Subtree()
        where node is { ActiveInTree: true, HasBox: true, Box: { Layout: not null, Clips: false } }
        let needed = node.Children.Where(child => child is { Active: true, HasBox: true, Box.Floating: false })
            .Select(child => child.Box.Size + child.Box.Margin.Size).ToList()
        let room = node.Box.Size - node.Box.Padding.Size
        let gaps = node.Box.Layout!.Spacing * (needed.Count - 1)
        let excess = node.Box.Layout is RowLayout ? needed.Sum(size => size.X) + gaps - room.X
            : node.Box.Layout is ColumnLayout ? needed.Sum(size => size.Y) + gaps - room.Y : 0
        where needed.Count > 0 && excess > 12
        select $"a {node.Box.Layout!.GetType().Name} with \"{node.GetBelow<Label>()?.Text}\" lacks {excess:0} px in {Owner(node)}";

    static string Owner(Node node) => node.GetAbove<BaseUI>()?.GetType().Name ?? node.Path;
}
