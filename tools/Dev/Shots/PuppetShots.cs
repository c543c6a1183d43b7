/*
 * Lays out sheets of still puppets: sample poses with portraits, guests seen from behind, and the
 * looks of guests and workers. Each sheet is a new cream canvas one step above the panel layer,
 * filled with cells placed by column and row. Puppets and GuestsFromBehind hand their cells to
 * AddFigure, which poses a figure among its furniture; the other shots go through LookSheet, which
 * turns person ids into distinct looks and cuts out one page of them. Puppets are given speed 0,
 * so a sheet holds poses and not motion.
 */
namespace LanternLane.Dev;

/// <summary>Puppets walking, sitting, eating and working, and their portraits.</summary>
static class PuppetShots
{
    /// <summary>
    /// Zoom enlarges what stands in a cell but not the spacing, which CellWidth and RowHeight set
    /// alone, so a larger Zoom brings neighbours closer to overlapping.
    /// </summary>
    const float Zoom = 1.05f, CellWidth = 164, RowHeight = 232;

    /// <summary>Each figure is a look, a clip and perhaps the furniture behind and before it.</summary>
    static readonly string[][] Rows =
    [
        ["Student idle", "Runner move", "Panda move", "Hiker move", "Visitor run", "Rider car_move"],
        ["Granny sitDown_F chair", "Skater eat_F_01 chair", "Builder eat_F_02 chair", "Frog eat_F_01 chair", "Sage Play_cards_F chair"],
        [
            "Dancer sitDown_B chair-seat chair-back", "Tiger eat_B_01 chair-seat chair-back", "Bride eat_B_02 chair-seat chair-back",
            "Sailor eat_B_01 chair-seat chair-back", "Idol sitDown_B45 chair-seat chair-back", "Botanist sitDown_B chair-seat chair-back",
        ],
        [
            "Lady sitDown_LR side-chair-2", "Tourist eat_LR_01 side-chair-2", "Auntie eat_LR_02 side-chair-2",
            "Tycoon Play_cards side-chair-2", "Schoolgirl sitDown_LR_outSide stool-2", "Rocker sitDown_LR_outSide stool-2",
        ],
        ["Taozi diancai", "Dali move02", "Jinjin work", "Jie shoushi", "Yingying work", "Bao move_duancai"],
        ["Dao work", "Tang work", "Paopao work", "Wen rest", "Feng towork", "Pang work"],
        ["Bian work_1", "Die work_1", "Xian work", "Mo work_1", "Mian work_1", "Ying work"],
    ];

    /// <summary>
    /// Paths under Role without their extension, which Puppets adds. They fill the row after the
    /// last of Rows: with seven rows there, the eighth.
    /// </summary>
    static readonly string[] Portraits = ["Guide/Figure", "Guide/Head", "Huo/Head", "Bian/Figure", "JinjinFortune/Clothes", "Fairy/Head"];

    [Shot]
    static void Puppets(GameDriver game)
    {
        var page = Scenes.Active.Root.AddChild(Canvas.CreateRoot("Puppets", UILayer.Panel + 1).With(new ColorFill(Palette.Cream)));
        foreach (var (row, figures) in Rows.Index())
        {
            foreach (var (column, figure) in figures.Index()) AddFigure(Cell(row, column, figures.Length), figure.Split(' '));
        }
        foreach (var (column, portrait) in Portraits.Index())
        {
            var cell = Cell(Rows.Length, column, Portraits.Length);
            cell.AddChild("Portrait", new(0, 80)).With(new SpriteView(Art.Get($"Role/{portrait}.png")));
        }

        // Centres a row about x = 0 whatever its number of columns: six run from -410 to 410, five
        // from -328 to 328. Row 0 lies 232 below half the screen's height, and each further row
        // 232 lower.
        Node Cell(int row, int column, int columns)
        {
            var cell = page.AddChild("Cell", new((column - (columns - 1) / 2f) * CellWidth, Screen.Height / 2 - (row + 1) * RowHeight));
            cell.Scale = new(Zoom);
            return cell;
        }
    }

    /// <summary>Every guest standing, each followed by the people who come in his place, small and named, to tell at a glance which
    /// are alike: thirteen rows a page, on three pages.</summary>
    [Shot]
    static void GuestLooks(GameDriver game) => LookSheet("GuestLooks", Guests(), page: 0);

    [Shot]
    static void GuestLooks2(GameDriver game) => LookSheet("GuestLooks2", Guests(), page: 1);

    /// <summary>
    /// Page 2 skips 2 * 12 * 13 = 312 looks and takes up to 156 more, so a look past the 468th
    /// would need a further page and shot.
    /// </summary>
    [Shot]
    static void GuestLooks3(GameDriver game) => LookSheet("GuestLooks3", Guests(), page: 2);

    /// <summary>Guests seated with their backs to the view, as on a table's near stools: enough looks that every hat, cut and tail a
    /// guest wears is seen from behind at least once, named.</summary>
    [Shot]
    static void GuestsFromBehind(GameDriver game)
    {
        const int Columns = 9;
        const float Width = 116, Height = 182;
        var sheet = Scenes.Active.Root.AddChild(Canvas.CreateRoot("GuestsFromBehind", UILayer.Panel + 1).With(new ColorFill(Palette.Cream)));
        HashSet<string> seen = [];
        // Keeps a look only if it brings a hat, hair or tail part not met before. Count runs
        // through all the parts, where Any would stop at the first new one and leave the rest out
        // of seen. Because the filter changes seen as it runs, ToList makes it run once; a second
        // pass would find nothing new.
        var looks = Guests().SelectMany(person => GameDataHelp.Instance.GetPersonConfigById(person)!.skin)
            .Select(skin => GameDataHelp.Instance.GetSkinConfigById(skin)!.res).Distinct()
            .Where(look => Art.Puppets.FindLook(look) is { } found
                && found.Parts.Where(part => part.Split('-')[0] is "hat" or "hair" or "tail").Count(seen.Add) > 0)
            .ToList();
        foreach (var (index, look) in looks.Index())
        {
            // Integer division gives the row and the remainder the column: index 10 falls in row
            // 1, column 1, at x = (1 - 4) * 116 = -348.
            var cell = sheet.AddChild("Cell",
                new((index % Columns - (Columns - 1) / 2f) * Width, Screen.Height / 2 - 320 - index / Columns * Height));
            // AddFigure puts "Role/" before the look's name itself, so the prefix is cut off here.
            AddFigure(cell, [look["Role/".Length..], "sitDown_B", "chair-seat", "chair-back"]);
            cell.Scale = new(0.8f);
            cell.AddChild("Name", new(0, -24)).With(new Label(new TextStyle(17, Palette.Ink), look["Role/".Length..]));
        }
    }

    /// <summary>Every worker in each of his skins, small and named, beside the guests' sheets.</summary>
    [Shot]
    static void WorkerLooks(GameDriver game) =>
        LookSheet("WorkerLooks", ConfigMgr.Instance.Rows<StaffConfig>().Select(row => row.res_id).Distinct(), page: 0);

    /// <summary>
    /// A person may be listed in several rows; Distinct keeps one entry, so nobody is drawn twice.
    /// </summary>
    static IEnumerable<int> Guests() =>
        ConfigMgr.Instance.Rows<CustomerConfig>().SelectMany(row => row.alike.Prepend(row.res_id)).Distinct();

    static void LookSheet(string name, IEnumerable<int> people, int page)
    {
        const int Columns = 12, Rows = 13;
        const float Width = 88, Height = 116;
        var sheet = Scenes.Active.Root.AddChild(Canvas.CreateRoot(name, UILayer.Panel + 1).With(new ColorFill(Palette.Cream)));
        // Skins can share a look, so Distinct comes before Skip and Take; paging first could
        // repeat a look on two pages and leave gaps. Looks with no puppet are dropped before the
        // count, so they take up no cell.
        var looks = people.SelectMany(person => GameDataHelp.Instance.GetPersonConfigById(person)!.skin)
            .Select(skin => GameDataHelp.Instance.GetSkinConfigById(skin)!.res).Where(look => Art.Puppets.FindLook(look) is not null)
            .Distinct().Skip(page * Columns * Rows).Take(Columns * Rows).ToList();
        foreach (var (index, look) in looks.Index())
        {
            var cell = sheet.AddChild("Cell",
                new((index % Columns - (Columns - 1) / 2f) * Width, Screen.Height / 2 - 240 - index / Columns * Height));
            var puppet = new Puppet(look, "idle") { Speed = 0 };
            // Only the puppet's own node is halved, so the name below keeps its full size.
            cell.AddChild("Puppet").With(puppet).Scale = new(0.5f);
            cell.AddChild("Name", new(0, -16)).With(new Label(new TextStyle(15, Palette.Ink), look["Role/".Length..]));
        }
    }

    /// <summary>
    /// Takes two to four words: look, clip, the sprite behind and the sprite before. The children
    /// are added in that order, seat, puppet, back, to put the sitter between the two halves of a
    /// chair. With three words there is a seat and no back.
    /// </summary>
    static void AddFigure(Node cell, string[] words)
    {
        if (words is [_, _, var behind, ..]) cell.AddChild("Seat").With(new SpriteView(Art.Get(behind)));
        var puppet = new Puppet($"Role/{words[0]}", words[1]);
        // Takes the clip 52% of the way, a clip of length 2 to 1.04, and then stops it, so the
        // pose is one from mid-clip and does not depend on when the shot is taken.
        puppet.Advance(puppet.LengthOf(words[1]) * 0.52f);
        puppet.Speed = 0;
        if (words[1] == "move02") puppet.Attach("prop-pot", Art.Get("dish-forest-pot"));
        cell.AddChild("Puppet").With(puppet);
        if (words is [_, _, _, var before]) cell.AddChild("Back").With(new SpriteView(Art.Get(before)));
    }
}
