/*
 * Plays prepared saves for some minutes and adds up how long offer stands, room arrows and the
 * merchant of the hall are drawn over faces. Create reads the options and hands them to Run, which
 * prints a table with a row for every pair of star and seed. Measure starts a game for that pair,
 * steps it a tenth of a second at a time and adds the step to a total whenever a test of that
 * frame holds; for the hall, Run then goes through the pairs again with MeasureMerchant. Both also
 * fill a dictionary from a described case to its seconds, from which Run lists the longest. Totals
 * stay in plain seconds until Run divides them by the minutes played.
 */
using System.CommandLine;
using System.Globalization;

namespace LanternLane.Dev;

/// <summary><c>./dev stands</c>: how long, in seconds a minute, each offer's stand in the room asked for is drawn over a face, a
/// quarter or more of the face of somebody drawn behind it, as the figures draw it, down to the chin, while its board is drawn at
/// more than a third: the stands sort with the figures, so that one who walks or works just behind a board has his face hidden by
/// its picture and count.</summary>
static class StandsCommand
{
    public static Command Create()
    {
        // Several values may follow one option name, as in --star 5 11, and every star is played
        // with every seed: the defaults, three of each, make nine runs.
        var stars = new Option<int[]>("--star") { Description = "Prepared saves to play.", DefaultValueFactory = _ => [5, 11, 15], AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int[]>("--seed") { Description = "Seeds of the game's random numbers.", DefaultValueFactory = _ => [1, 2, 3], AllowMultipleArgumentsPerToken = true };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of play in each.", DefaultValueFactory = _ => 3 };
        var room = new Option<string>("--room") { Description = "The room in view: kitchen, street or hall.", DefaultValueFactory = _ => "kitchen" };
        var worst = new Option<int>("--worst") { Description = "How many of the longest cases to list for each run.", DefaultValueFactory = _ => 0 };
        var at = new Option<string[]>("--at") { Description = "Stands moved to try a place, as ThreeElement:-6.2,-2.9.", DefaultValueFactory = _ => [], AllowMultipleArgumentsPerToken = true };
        var command = new Command("stands", "Seconds a minute that an offer's stand is drawn over a face.") { stars, seeds, minutes, room, worst, at };
        // The moved stands go into a dictionary by type, so naming the same type twice in --at
        // throws before any game starts.
        command.SetAction(given => Run(given.GetValue(stars)!, given.GetValue(seeds)!, given.GetValue(minutes), given.GetValue(room)!, given.GetValue(worst),
            given.GetValue(at)!.Select(Place).ToDictionary()));
        return command;
    }

    static KeyValuePair<ADSpotType, Vector2> Place(string given)
    {
        // Splitting at both marks turns ThreeElement:-6.2,-2.9 into the three parts ThreeElement,
        // -6.2 and -2.9. Fewer than three parts throw at the indexing below; parts beyond the
        // third are ignored.
        var parts = given.Split(':', ',');
        // The invariant culture keeps the point as the decimal mark on every machine, which
        // matters since the comma already parts x from y. A type that the enum lacks throws.
        return new(Enum.Parse<ADSpotType>(parts[0]), new(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture)));
    }

    static int Run(int[] stars, int[] seeds, int minutes, string room, int worst, Dictionary<ADSpotType, Vector2> moved)
    {
        // The order here is the order of the columns, and Measure returns its totals in the same
        // order. The hall has no stand to measure, so its first table holds the arrows alone. An
        // unknown room throws here, before a game is started.
        ADSpotType[] types = room switch
        {
            "kitchen" => [ADSpotType.ThreeElement, ADSpotType.FiveFlavorBottle],
            "street" => [ADSpotType.Money],
            "hall" => [],
            _ => throw new ArgumentException($"No room called {room}: kitchen, street or hall."),
        };
        Console.WriteLine($"room {room}: seconds a minute each stand is shown, and of them drawn at more than {Faint} over a quarter or more");
        Console.WriteLine("of a face drawn behind it (faint: drawn at that or less; any: over the face of one walking or still; still: of one");
        Console.WriteLine("who stands still; hid: over the face at any strength, faint or not); arrows: seconds a minute a quarter or more");
        Console.WriteLine("of a face lies under an arrow to the next room, drawn at any strength (still: of one who stands still)");
        // The widths match those of the rows below: 16 places for the type, then five columns of a
        // space and five places. Change one and the other must follow.
        Console.WriteLine("star seed  " + string.Join("  ", types.Select(type => $"{type,16} shown faint   any still   hid")) + "  arrows still");
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                // Totals come back as seconds over the whole run: 18 seconds shown in 3 minutes
                // print as 6.0.
                var (perType, arrows, cases) = Measure(star, seed, minutes, room, types, moved);
                Console.WriteLine($"{star,4} {seed,4}  " + string.Join("  ", perType.Select(m => $"{"",16} {m.Shown / minutes,5:F1} {m.Faint / minutes,5:F1} {m.Over / minutes,5:F1} {m.Still / minutes,5:F1} {m.Hid / minutes,5:F1}"))
                    + $"  {arrows.Over / minutes,6:F1} {arrows.Still / minutes,5:F1}");
                // These are seconds of the whole run, not a minute's share, and arrow cases are
                // ranked among those of the stands. With worst at 0 nothing is listed.
                foreach (var (what, seconds) in cases.OrderByDescending(pair => pair.Value).Take(worst))
                    Console.WriteLine($"            {seconds,6:F1} s  {what}");
            }
        // Only the hall goes on to the merchant's table, which plays a second game for every star
        // and seed.
        if (room != "hall") return 0;
        Console.WriteLine("the merchant in the busy hall, seconds a minute: standing, with a tenth or more of his figure as drawn, or of his bag,");
        Console.WriteLine("over the picture of a piece a player looks at (the counter, the condiment bar, the cabinets); his figure or bag drawn");
        Console.WriteLine("over a quarter or more of a face behind him (still: of one who stands or sits still); a quarter or more of his own face");
        Console.WriteLine("and body, down from the chin, under the figure of one drawn in front of him");
        Console.WriteLine("star seed  standing furniture  faces  still  his-face");
        foreach (int star in stars)
            foreach (int seed in seeds)
            {
                var (standing, furniture, faces, still, hisFace, cases) = MeasureMerchant(star, seed, minutes);
                Console.WriteLine($"{star,4} {seed,4}  {standing / minutes,8:F1} {furniture / minutes,9:F1} {faces / minutes,6:F1} {still / minutes,6:F1} {hisFace / minutes,9:F1}");
                foreach (var (what, seconds) in cases.OrderByDescending(pair => pair.Value).Take(worst))
                    Console.WriteLine($"            {seconds,6:F1} s  {what}");
            }
        return 0;
    }

    /// <summary>
    /// Names of the figure's layers given to DrawnBox: Body alone is joined to the merchant's face
    /// to make the part that others may hide, while WholeFigure gives the box of all that is drawn
    /// of a person.
    /// </summary>
    static readonly string[] Body = ["body"], WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>Plays the busy hall with the merchant in it, kept there, and adds up, frame by frame while he stands, the seconds in
    /// which his figure or bag lies over the furniture a player looks at, over a face drawn behind him, and those in which his own
    /// face and body lie under one drawn in front of him.</summary>
    static (float Standing, float Furniture, float Faces, float Still, float HisFace, Dictionary<string, float> Cases) MeasureMerchant(int star, int seed, int minutes)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Settle();
        var shop = TravellingMerchantShop.Instance;
        // The role is read without a null check further down, so the play must first run until it
        // exists.
        game.WaitUntil(() => shop.MerchantRole is not null);
        game.Wait(30);
        shop.SetMerchant(GameDataHelp.Instance.GetAllEventConfig()[0]);
        var merchant = shop.MerchantRole!;
        float standing = 0, furniture = 0, faces = 0, still = 0, hisFace = 0;
        var cases = new Dictionary<string, float>();
        var camera = Camera.Main!;
        // Three minutes at 0.1 seconds make 1800 steps.
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            // Filling the countdown up again after every step keeps the visit from running out
            // during the measuring.
            if (shop.Merchant is { } visit) visit.StayCountdown = TravellingMerchant.Stay;
            // Frames in which he walks or has nothing drawn add to no total, yet Run still divides
            // by all the minutes, so a low figure may only mean that he stood little.
            if (!merchant.AiPath.IsStopped || merchant.SkeletonAnim.DrawnBox(WholeFigure) is not { } body) continue;
            standing += FrameSeconds;
            var at = merchant.Node.WorldPosition;
            // The place is rounded to a tenth, so that frames spent at one spot add up under one
            // case.
            string where = $"at {at.X:F1},{at.Y:F1}";
            cases[$"standing {where}"] = cases.GetValueOrDefault($"standing {where}") + FrameSeconds;
            // Without a picture on the sign his body's box takes the bag's place, and the bag's
            // test against the furniture then only repeats the body's.
            var bag = merchant.Sign is { Sprite: { } picture } sign ? PersonDropItem.WorldArea(sign.Node, picture) : body;
            bool overPiece = false;
            foreach (var piece in FacilityInstanceManager.Instance.GetAllFacility())
            {
                if (!CameraController.IsLookedAt(piece.Category) || piece.FacilityGo is not { ActiveInTree: true } drawn) continue;
                // Parts on the floor layer don't count. The share is taken of his figure or bag,
                // not of the piece, so a large counter counts as soon as a tenth of him lies over
                // it.
                foreach (var part in drawn.AllBelow<SpriteView>())
                    if (part is { Enabled: true, Sprite: { } art, Node: { ActiveInTree: true } node } && node.Depth is not { Layer: DepthLayer.Floor }
                        && PersonDropItem.WorldArea(node, art) is var area && (BalloonsCommand.Covered(body, area) >= 0.1f || BalloonsCommand.Covered(bag, area) >= 0.1f))
                    {
                        overPiece = true;
                        string what = $"over the {piece.Category} {where}";
                        cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                        // One part is enough: the piece adds a single step to its case however
                        // many of its parts he covers. Other pieces are still looked at and may
                        // add cases of their own.
                        break;
                    }
            }
            if (overPiece) furniture += FrameSeconds;
            // Faces are measured on the screen, so the world boxes are turned into screen boxes
            // before they are compared.
            var figure = Rect.Between(camera.WorldToScreen(body.Min), camera.WorldToScreen(body.Max));
            var bagDrawn = Rect.Between(camera.WorldToScreen(bag.Min), camera.WorldToScreen(bag.Max));
            var ownFace = Faces.DrawnOnScreen(merchant, camera);
            if (merchant.SkeletonAnim.DrawnBox(Body) is { } ownBody)
                ownFace = ownFace.Union(Rect.Between(camera.WorldToScreen(ownBody.Min), camera.WorldToScreen(ownBody.Max)));
            bool over = false, overStill = false, hidden = false;
            foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
            {
                if (role == merchant || !Faces.Shown(role) || role.SkeletonAnim.DrawnBox(WholeFigure) is not { } other) continue;
                // A higher Y lies further back: those above his Y may be hidden by him, those
                // below may hide him. One at exactly his Y falls in neither branch.
                if (role.Node.WorldPosition.Y > at.Y)
                {
                    var face = Faces.DrawnOnScreen(role, camera);
                    // His figure counts at any strength, the bag only when drawn above Faint. With
                    // a fifth of the face under the figure and 0.3 of it under the bag, the frame
                    // counts for a bag drawn at 0.5 but not for one at 0.3.
                    if (BalloonsCommand.Covered(face, figure) < 0.25f && !(BalloonsCommand.Drawn(merchant.Sign!.Node) > Faint && BalloonsCommand.Covered(face, bagDrawn) >= 0.25f)) continue;
                    over = true;
                    overStill |= Faces.HoldsStill(role);
                    string what = $"over {Who(role)} {where}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                }
                else if (role.Node.WorldPosition.Y < at.Y
                    && BalloonsCommand.Covered(ownFace, Rect.Between(camera.WorldToScreen(other.Min), camera.WorldToScreen(other.Max))) >= 0.25f)
                {
                    hidden = true;
                    string what = $"his face or body under {Who(role)} {where}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                }
            }
            // A frame adds one step however many faces he covers, while each face adds to its own
            // case, so the cases may sum to more than the total.
            if (over) faces += FrameSeconds;
            if (overStill) still += FrameSeconds;
            if (hidden) hisFace += FrameSeconds;
        }
        return (standing, furniture, faces, still, hisFace, cases);
    }

    /// <summary>
    /// Both the length of a step of play and the weight of a sample; the sums are seconds only
    /// because the two are the same.
    /// </summary>
    const float FrameSeconds = 0.1f;

    /// <summary>How whole a board is drawn at most where it is let count as showing the face under it.</summary>
    const float Faint = 0.3f;

    /// <summary>
    /// PerType runs parallel to types. Over and Still leave out frames with a faint board, Hid
    /// takes them in, so Hid is at least Over and Over at least Still.
    /// </summary>
    static ((float Shown, float Faint, float Over, float Still, float Hid)[] PerType, (float Over, float Still) Arrows, Dictionary<string, float> Cases) Measure(int star,
        int seed, int minutes, string room, ADSpotType[] types, Dictionary<ADSpotType, Vector2> moved)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        BusyHouse.HireEveryone();
        // Only the hall moves the camera; kitchen and street are measured in the view the game has
        // after its start.
        if (room == "hall") CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        // Places are set before the offers are awaited, so that the whole measured time is played
        // with them. Single throws unless exactly one spot bears the name.
        foreach (var (type, place) in moved) Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node.WorldPosition = place;
        foreach (var type in types) game.WaitForAdSpot(type);
        game.Settle();
        var result = new (float Shown, float Faint, float Over, float Still, float Hid)[types.Length];
        (float Over, float Still) arrows = default;
        var cases = new Dictionary<string, float>();
        var camera = Camera.Main!;
        for (int frame = 0; frame < minutes * 60 / FrameSeconds; frame++)
        {
            game.Wait(FrameSeconds, frameSeconds: FrameSeconds);
            var view = camera.View;
            var (underArrow, stillUnderArrow) = UnderTheArrows(camera, view, cases);
            if (underArrow) arrows.Over += FrameSeconds;
            if (stillUnderArrow) arrows.Still += FrameSeconds;
            for (int i = 0; i < types.Length; i++)
            {
                // With no stand on show, or none with a sign, the frame adds nothing for this
                // type, not even to Shown.
                if (StandOf(types[i]) is not { } stand || stand.Node.Find("Sign") is not { } sign) continue;
                if (ADItem.Boards([stand]).FirstOrDefault() is not { Width: > 0 } board) continue;
                result[i].Shown += FrameSeconds;
                // A board at exactly 0.3 is still faint.
                bool faint = BalloonsCommand.Drawn(sign) <= Faint;
                if (faint) result[i].Faint += FrameSeconds;
                var drawn = Rect.Between(camera.WorldToScreen(board.Min), camera.WorldToScreen(board.Max));
                bool over = false, still = false, hid = false;
                foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
                {
                    // Only one standing further back than the stand, by a higher Y, can have his
                    // face under its board.
                    if (!Faces.Shown(role) || !view.Contains(role.Node.WorldPosition) || role.Node.WorldPosition.Y <= stand.Node.WorldPosition.Y) continue;
                    if (BalloonsCommand.Covered(Faces.DrawnOnScreen(role, camera), drawn) < 0.25f) continue;
                    hid = true;
                    string what = $"{types[i]}{(faint ? " faint" : "")} over {Who(role)}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                    // Under a faint board the face goes into the case list and Hid, but not into
                    // Over or Still.
                    if (faint) continue;
                    over = true;
                    still |= Faces.HoldsStill(role);
                }
                if (over) result[i].Over += FrameSeconds;
                if (still) result[i].Still += FrameSeconds;
                if (hid) result[i].Hid += FrameSeconds;
            }
        }
        return (result, arrows, cases);
    }

    /// <summary>Whether a quarter or more of anybody's face lies under an arrow to the next room, at whatever strength the arrow is
    /// drawn, and whether of one who stands still.</summary>
    static (bool Any, bool Still) UnderTheArrows(Camera camera, Rect view, Dictionary<string, float> cases)
    {
        bool any = false, still = false;
        foreach (var hud in Scenes.FindAll<ArrowGuideHud>())
            foreach (var arrow in hud.Node.Children)
            {
                // Children that are hidden, have no box or carry a LayerArrow are passed over.
                if (!arrow.ActiveInTree || !arrow.HasBox || arrow.Get<ArrowGuideHud.LayerArrow>() is not null) continue;
                var drawn = arrow.Box.ScreenRect;
                foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
                {
                    if (!Faces.Shown(role) || !view.Contains(role.Node.WorldPosition)) continue;
                    // One standing with his figure as drawn over a tenth of the arrow or more, his face above it or not, stands over it:
                    // still, or held on his way, beside it for another to pass or kept back behind one ahead.
                    if (role is Staff && (Faces.HoldsStill(role) || role.AiPath.Waits || role.AiPath.KeepsBack)
                        && role.SkeletonAnim.DrawnBox(ClearStand.FigureLayers) is { } world
                        && BalloonsCommand.Covered(drawn, Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max))) >= 0.1f)
                    {
                        // This goes into the case list alone and leaves both results untouched.
                        // Someone who waits and also keeps back is listed as waiting. The same
                        // person may add a second case below in the same frame, if his face is
                        // covered too.
                        string over = $"{arrow.Name} arrow under the figure of {Who(role)}"
                            + (role.AiPath.Waits ? " waiting beside his way" : role.AiPath.KeepsBack ? " kept back" : "")
                            + $" at {role.Node.WorldPosition.X:F1},{role.Node.WorldPosition.Y:F1}";
                        cases[over] = cases.GetValueOrDefault(over) + FrameSeconds;
                    }
                    // Here the share is of the face under the arrow, the reverse of the test
                    // above, which takes the share of the arrow under the figure.
                    if (BalloonsCommand.Covered(Faces.DrawnOnScreen(role, camera), drawn) < 0.25f) continue;
                    any = true;
                    still |= Faces.HoldsStill(role);
                    string what = $"{arrow.Name} arrow over {Who(role)}";
                    cases[what] = cases.GetValueOrDefault(what) + FrameSeconds;
                }
            }
        return (any, still);
    }

    /// <summary>The stand that shows the current offer of this type, if one is shown.</summary>
    static ADItem? StandOf(ADSpotType type)
    {
        // With no such spot the result is null, which callers take as no offer shown.
        var spot = Scenes.FindAll<ADUISpot>().FirstOrDefault(spot => spot.Node.Name == $"AdSpot{type}");
        // The tag and the active state pick out the stand on show from any other item below the
        // spot.
        return spot?.Node.AllBelow<ADItem>().FirstOrDefault(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true });
    }

    /// <summary>
    /// The text is part of the case's key, so it decides what is added together: workers of one
    /// type who walk share an entry, while those who stand still are split by place, to a tenth.
    /// Others go by class name, without a place.
    /// </summary>
    static string Who(RoleBase role) => role switch
    {
        Staff worker => $"{worker.Type}{(Faces.HoldsStill(worker) ? $" still at {worker.Node.WorldPosition.X:F1},{worker.Node.WorldPosition.Y:F1}" : " walking")}",
        _ => $"{role.GetType().Name}{(Faces.HoldsStill(role) ? " still" : " walking")}",
    };
}
