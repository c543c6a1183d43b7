namespace LanternLane.Home;

/// <summary>
/// The buttons in the columns at the screen's edges let the restaurant show through while a guest, a worker or the merchant walks
/// behind them, or a car drives by, so that nobody vanishes under a button; they stay where they are and keep taking clicks. The arrows to the next room fade
/// alike, and further over a head, and each button is told to <see cref="EdgeControls"/>, which the pieces that guests drop keep clear of.
/// </summary>
public sealed class SeeThroughColumns(params Node[] columns) : Component
{
    /// <summary>How far a column fades with somebody behind it, and how fast it changes, in opacity a second: enough for the figure
    /// to show through, not so far that the button, its icon and caption, stops being plainly there.</summary>
    public const float Faded = 0.7f;

    const float Speed = 4;

    /// <summary>How far an arrow to the next room fades while somebody's head or hat lies under it: a waiter at his post by the
    /// hall's wall, the pot waiter in the private rooms' corridor or a guest waiting by the wall, whose face read through the arrow
    /// no better than through a button at <see cref="Faded"/>. It is drawn for the head instead (<see cref="ArrowGuideHud.ShowOverAHead"/>),
    /// its outline whole and its face all but clear, and stays plain: faded as far as a sign over a face, to a fifth, it read as a
    /// shadow on the head.</summary>
    public const float FadedOverAHead = 1;

    static bool IsRoomArrow(Node button) => button.Parent?.Get<ArrowGuideHud>() is not null;

    /// <summary>A figure, in world units from its feet: half its width, and its height.</summary>
    const float HalfWidth = 0.4f, Height = 1.6f;

    /// <summary>How far what a figure holds may reach out past the part of him that is counted, in world units: a tray or a pot
    /// carried out in front, or an arm held out with a bill.</summary>
    const float Reach = 1.2f;

    /// <summary>Where each guest, worker and visiting figure stands on the screen this frame, found once for every button, with the
    /// figure; and where those of them within reach of the column at hand are drawn.</summary>
    readonly List<(Rect Counted, RoleBase Role)> figures = [];

    readonly List<Rect> nearColumn = [];

    /// <summary>The labels of the button at hand, kept from button to button.</summary>
    readonly List<Label> labels = [];

    /// <summary>How many pixels a world unit takes on the screen this frame.</summary>
    float pixelsPerUnit;

    /// <summary>The column's buttons, with what is looked behind for each, and whether it must stay read.</summary>
    readonly List<(Node Button, Rect Behind, bool StaysRead)> buttons = [];

    /// <summary>Each figure on foot within reach of the column at hand, a worker, a guest not seated or a visitor, with the part of it
    /// that is counted.</summary>
    readonly List<(Rect Counted, RoleBase Role)> onFoot = [];

    /// <summary>The figures drawn in front of the buttons this frame, each with the part of a button that it lies over.</summary>
    readonly List<(Node Figure, Rect Screen)> inFront = [];

    /// <summary>The figures on foot that <see cref="FiguresInFront"/> draws in front of the buttons, each over the part of a button that
    /// it lies over: a waiter walking up the private rooms' corridor under the arrow to the hall, or one with a tray through the hall's
    /// side door under the side buttons, is seen whole, face and tray, as if he passed in front of a sign, and so is a guest walking
    /// there. A seated guest is not: she sits there for good, and the button stays whole over her, faded.</summary>
    public IReadOnlyList<(Node Figure, Rect Screen)> InFront => inFront;

    /// <summary>The drops that lie under a control this frame, each with where it is drawn: one that a control came over, as the bell
    /// showing up where it lay, for the moment it glides off. <see cref="FiguresInFront"/> draws them over the controls, and a click
    /// on one there is the drop's, as the one drawn on top: the bell, grown in over a drop on the street, took the click aimed at the
    /// drop and sent the view to the hall. None while a drawer beside the columns is open over the room.</summary>
    public IReadOnlyList<(Node Drop, Rect Screen)> DropsInFront => dropsInFront;

    readonly List<(Node Drop, Rect Screen)> dropsInFront = [];

    /// <summary>Whether a drawer beside the columns is open, which lies over the room and takes its clicks.</summary>
    public Func<bool> DrawerOpen { get; init; } = () => false;

    /// <summary>The buttons whose hit areas let a drop drawn over them take the click.</summary>
    readonly HashSet<Node> givingWay = [];

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera) return;
        figures.Clear();
        pixelsPerUnit = MathF.Abs(camera.WorldToScreen(Vector2.UnitX).X - camera.WorldToScreen(Vector2.Zero).X);
        FindFigures(camera, RoleManager.Instance.Roles);
        // The merchant and the ad's visitor walk the rooms too.
        FindFigures(camera, RoleManager.Instance.Signed);
        FindCars(camera);
        inFront.Clear();
        EdgeControls.Clear();
        speechBoxes.Clear();
        SpeechBox.AddShownOnScreen(speechBoxes);
        float step = Speed * Time.UnscaledDelta;
        foreach (var column in columns)
        {
            if (!column.ActiveInTree) continue;
            if (column.HasBox && column.Box.Size.X <= ColumnWidth && column.Children.Count > 0) EdgeControls.AddColumn(column.Box.ScreenRect);
            buttons.Clear();
            FindButtons(column, depth: 0);
            FadeButtons(step);
        }
        dropsInFront.Clear();
        if (!DrawerOpen()) PersonDropItem.AddOverTheControls(dropsInFront, camera);
    }

    /// <summary>A button takes no click on the round of a drop drawn over it (<see cref="DropsInFront"/>): the click reaches the room,
    /// where the drop takes it.</summary>
    void GiveWayToDrops(Node button)
    {
        if (!givingWay.Add(button)) return;
        foreach (var part in button.Subtree())
            if (part.HasBox && part.Box.HitFilter is null)
                part.Box.HitFilter = point => dropsInFront.Count == 0 || Camera.Main is not { } camera
                    || !PersonDropItem.TakesTheClickAt(point, dropsInFront, camera);
    }

    void FindFigures(Camera camera, IReadOnlyList<RoleBase> roles)
    {
        for (int i = 0; i < roles.Count; i++)
        {
            var role = roles[i];
            if (!role.IsShown || !role.Node.ActiveInTree) continue;
            var feet = role.Node.WorldPosition;
            figures.Add((Rect.Between(camera.WorldToScreen(feet - new Vector2(HalfWidth, 0)),
                camera.WorldToScreen(feet + new Vector2(HalfWidth, Height))), role));
        }
    }

    static bool Seated(RoleBase role) => role is Customer { Seat: { } seat } guest
        && Vector2.DistanceSquared(guest.Node.WorldPosition, seat.Node.WorldPosition) < SeatedWithin * SeatedWithin;

    /// <summary>How near her seat a guest is taken to sit on it, in world units.</summary>
    const float SeatedWithin = 0.1f;

    /// <summary>Where each car on the street's road is drawn on the screen this frame. One drives the road's length, behind the street's
    /// Floors over the road at its right end: the button fades for it as for a figure, so that the car the player watches drive off is
    /// not drawn under the button.</summary>
    readonly List<Rect> cars = [];

    /// <summary>A car's pictures, looked at in every frame, kept in one list.</summary>
    readonly List<SpriteView> carSprites = [];

    void FindCars(Camera camera)
    {
        cars.Clear();
        if (TrafficManager.Existing is not { } traffic) return;
        var all = traffic.Cars;
        for (int i = 0; i < all.Count; i++)
        {
            var car = all[i];
            if (!car.Node.ActiveInTree) continue;
            car.Node.AllBelow(carSprites);
            foreach (var sprite in carSprites)
                if (sprite is { Enabled: true, Sprite: { } art, Node.ActiveInTree: true } && PersonDropItem.WorldArea(sprite.Node, art) is var world)
                    cars.Add(Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max)));
        }
    }

    /// <summary>Button by button, so that only those in front of somebody fade: a part taller than a button, such as a group of
    /// them, is looked into.</summary>
    void FindButtons(Node part, int depth)
    {
        // Where the part is a column, found at its first button and kept for the rest.
        Rect? column = null;
        var children = part.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active || !child.HasBox) continue;
            if (depth < 4 && child.Box.Size.Y > 1.5f * HomeMenuItem.Height)
            {
                FindButtons(child, depth + 1);
                continue;
            }
            var rect = child.Box.ScreenRect;
            EdgeControls.Add(rect);
            GiveWayToDrops(child);
            child.AllBelow(labels);
            foreach (var label in labels)
                if (label.Node.ActiveInTree && label.Node.HasBox && label.Text != "") EdgeControls.AddCaption(InkOnScreen(label));
            // The card that says why the kitchen has stopped must be read, and so must its closing words and the bell's tip: it steps
            // aside from faces instead.
            bool staysRead = child.Get<TipsHudItem>() is { IsStallShown: true } or { IsHudSwitch: true };
            buttons.Add((child, AcrossTheColumn(part, ref column, rect), staysRead));
        }
    }

    /// <summary>Only the figures that overlap the rectangle round all of the column's buttons can be behind one of them; it is taken a
    /// pixel wider, so that no rounding in it leaves out one that touches a button at its edge. One whose counted part lies off it
    /// but within what he may hold out, as a waiter in the kitchen's doorway just off the screen with his tray held out into the
    /// hall under the arrow, is measured as his figure is drawn, tray and all.</summary>
    void FadeButtons(float step)
    {
        if (buttons.Count == 0) return;
        var reach = buttons[0].Behind;
        foreach (var (_, behind, _) in buttons) reach = reach.Union(behind);
        reach = reach.Expand(1);
        var within = reach.Expand(Reach * pixelsPerUnit);
        nearColumn.Clear();
        onFoot.Clear();
        foreach (var (counted, role) in figures)
        {
            if (counted.Overlaps(reach)) nearColumn.Add(counted);
            else if (counted.Overlaps(within) && Drawn(role) is { } drawn && drawn.Overlaps(reach)) nearColumn.Add(drawn);
            if (counted.Overlaps(within) && !Seated(role)) onFoot.Add((counted, role));
        }
        foreach (var car in cars)
            if (car.Overlaps(reach)) nearColumn.Add(car);
        foreach (var (button, behind, staysRead) in buttons)
        {
            if (!staysRead) FindFiguresBehind(button.Box.ScreenRect);
            bool somebody = !staysRead && HasSomebodyBehind(behind);
            bool overAHead = somebody && IsRoomArrow(button) && Faces.AnyHeadOnScreenUnder(button.Box.ScreenRect);
            if (IsRoomArrow(button)) ArrowGuideHud.ShowOverAHead(button, overAHead);
            float target = !somebody ? 1 : overAHead ? FadedOverAHead : Faded;
            // A card to be read comes up whole at once, its words not left faded for the moments the others take. A button that a
            // story's speech box would half cover, with its faces, name or speed button, is hidden at once while the box is up (the
            // box's "1x" lay over the Floors button's caption, of which only "ors" showed) and comes back once the box has gone.
            if (UnderASpeechBox(button)) button.Alpha = 0;
            else button.Alpha = staysRead ? 1 : Maths.MoveTowards(button.Alpha, target, step);
        }
    }

    /// <summary>Where the speech boxes of the stories shown stand on the screen this frame, with their faces, names and buttons.</summary>
    readonly List<Rect> speechBoxes = [];

    /// <summary>Whether a speech box shown lies over any of the button, its ring or its caption's letters.</summary>
    bool UnderASpeechBox(Node button)
    {
        if (speechBoxes.Count == 0) return false;
        var rect = button.Box.ScreenRect;
        if (speechBoxes.Exists(rect.Overlaps)) return true;
        button.AllBelow(labels);
        foreach (var label in labels)
            if (label.Node.ActiveInTree && label.Node.HasBox && label.Text != "" && speechBoxes.Exists(InkOnScreen(label).Overlaps)) return true;
        return false;
    }

    /// <summary>A part no wider than a button or so is a column.</summary>
    const float ColumnWidth = 1.5f * HomeMenuItem.Height;

    /// <summary>A button narrower than its column, as the left column's fold arrow, is looked behind across the column's width, so
    /// that it fades with the buttons above it for a figure walking at the column's edge: that figure is drawn wider than the
    /// part of him that is counted, with a tray or a pot in his hands. An arrow to the next room, which stands in the band of the
    /// column on its side, is looked behind across that band alike.</summary>
    static Rect AcrossTheColumn(Node part, ref Rect? column, Rect button)
    {
        if (!part.HasBox || part.Box.Size.X > ColumnWidth) return EdgeControls.AcrossTheColumns(button);
        var across = column ??= part.Box.ScreenRect;
        return button with { X = across.X, Width = across.Width };
    }

    /// <summary>Where a label's letters are drawn on the screen, not the whole of its box.</summary>
    static Rect InkOnScreen(Label label)
    {
        var ink = label.InkRect.Transform(label.Node.WorldMatrix);
        return Rect.Between(Screen.FromInterface(ink.Min), Screen.FromInterface(ink.Max));
    }

    /// <summary>A figure as drawn, with what it holds or carries, on the screen.</summary>
    static Rect? Drawn(RoleBase role) =>
        Camera.Main is { } camera && role.SkeletonAnim?.DrawnBox(ClearStand.FigureLayers) is { } world
            ? Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max))
            : null;

    /// <summary>How far past a figure as found it is drawn again in front of a button, in pixels: it may step on before the frame is
    /// drawn, and only its own pixels are drawn again, so a margin lets in nothing else.</summary>
    const float InFrontMargin = 12;

    /// <summary>Finds the figures on foot drawn over a button: only one whose counted part lies within what he may hold out of it is
    /// measured as drawn.</summary>
    void FindFiguresBehind(Rect button)
    {
        var near = button.Expand(Reach * pixelsPerUnit + InFrontMargin);
        foreach (var (counted, role) in onFoot)
            if (counted.Overlaps(near) && Drawn(role) is { } found && found.Expand(InFrontMargin) is var drawn && drawn.Overlaps(button))
                inFront.Add((role.Node, Rect.Between(Vector2.Max(drawn.Min, button.Min), Vector2.Min(drawn.Max, button.Max))));
    }

    bool HasSomebodyBehind(Rect button)
    {
        for (int i = 0; i < nearColumn.Count; i++)
            if (nearColumn[i].Overlaps(button)) return true;
        return false;
    }
}

/// <summary>Draws the figures on foot that lie under the side buttons and the arrows to the next rooms again in front of them, as
/// <see cref="SeeThroughColumns.InFront"/> finds them, and over them the drops that lie under a control as they glide off it, with what stands in front of each in the room laid over it as there: a worker's
/// face and what he carries stay seen while the button stays where it is, drawn round him, and keeps taking clicks. It stands in the
/// home screen after the columns, and draws nothing while a drawer beside them is open, which lies over the room.</summary>
public sealed class FiguresInFront(SeeThroughColumns columns, Func<bool> drawerOpen) : Graphic
{
    protected override void Draw(Painter painter)
    {
        if (drawerOpen()) return;
        Renderer.Current.DrawOver(painter, columns.InFront);
        Renderer.Current.DrawOver(painter, columns.DropsInFront);
    }
}

