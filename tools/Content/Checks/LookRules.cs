using SkiaSharp;
using LanternLane.Simulation;

namespace LanternLane.Content;

/// <summary>Every skin has the clips that its wearer will be told to play, and a guest's look its head drawn from behind.</summary>
sealed class LookRules(ContentSource content) : Rules(content)
{
    const int Actor = (int)StaffType.演员;

    static readonly string[] Walking = ["idle", "move"];
    static readonly string[] Working = ["rest", "towork", "work", "diancai", "move02", "move_duancai", "shoushi"];

    static readonly string[] Dining =
    [
        "sitDown_LR_outSide", "Play_cards", "Play_cards_F",
        .. new[] { "F", "B", "LR", "F45", "B45" }.SelectMany(side => new[] { $"sitDown_{side}", $"eat_{side}_01", $"eat_{side}_02" }),
    ];

    public void Run()
    {
        Each<PersonConfig>("skin", "a look must stand and walk", row => Has(row.id, Walking));
        Each<CustomerConfig>("res_id", "a guest's look must sit, eat and play cards", row => Has(row.res_id, Dining));
        Each<StaffConfig>("res_id", "a worker's look needs the clips of the jobs", row => row.type == Actor || Has(row.res_id, Working));
        Each<StaffConfig>("res_id", "an actor's look needs rest01, and work or work_1",
            row => row.type != Actor || Has(row.res_id, "rest01", "work") || Has(row.res_id, "rest01", "work_1"));
        EachFault<StaffConfig>("res_id", row => row.type == Actor ? null : CarriedOverFace(row.res_id));
        EachFault<CustomerConfig>("res_id", row => row.alike.Prepend(row.res_id).SelectMany(LooksOf).SelectMany(look => look.WithoutOwnBack(Head))
            .Distinct().ToList() is [_, ..] bare
            ? $"a guest seated with his back to the view shows the back of his hat and hair: draw {string.Join(", ", bare.Select(part => $"{part}-back"))}"
            : null);
        var heads = Rows<CustomerConfig>().SelectMany(row => row.alike.Prepend(row.res_id)).Distinct()
            .Select(person => (Person: person, Look: LookOf(person))).Where(one => one.Look is not null)
            .Select(one => (one.Person, Mark: RoleBase.HeadMark(one.Look!), White: IsWhite(one.Look!))).ToList();
        Each<CustomerConfig>("alike", "one who comes in a guest's place has a head of his own: no other guest's hair colour with the"
            + " same tail or hat, and no white hair", row => row.alike.All(person => heads.Where(head => head.Person == person)
                .All(head => !head.White && (head.Mark is null || heads.All(other => other.Person == person || other.Mark != head.Mark)))));
        var keys = heads.Select(head => (head.Person, Key: RoleBase.HeadKey(LookOf(head.Person)!), Shape: RoleBase.HeadShape(LookOf(head.Person)!))).ToList();
        Each<CustomerConfig>("alike", "one who comes in a guest's place has a head no other guest's look has: not the same hat in the same"
            + " colours, nor, hatless, the same tail or cut in the same colour", row => row.alike.All(person => keys.Where(key => key.Person == person)
                .All(key => keys.All(other => other.Person == person || other.Key != key.Key))));
        foreach (var (shape, count) in keys.CountBy(key => key.Shape).Where(pair => Striking.Contains(pair.Key) && pair.Value > MostStriking))
            AtFirst<CustomerConfig>("alike", $"{count} guests' looks wear {shape}, which the eye knows again across the room; give it to {MostStriking} at most");
    }

    /// <summary>Hats and hair that a player knows again across the room whatever their colours, and how many guests' looks may wear
    /// each: more, and one of them is back at a table every few minutes.</summary>
    static readonly string[] Striking =
    [
        "hat-sun", "hat-beret", "hat-wreath", "hat-fedora", "hat-pillbox", "hat-bow", "hat-winter", "hat-cloche", "hat-turban", "hat-bowler",
        "hair-mohawk", "hair-afro", "tail-knot", "tail-braid", "tail-loops",
    ];

    const int MostStriking = 5;

    /// <summary>The layers of a head that the eye reads from behind: a seated guest's hat, cut and tail.</summary>
    static readonly string[] Head = ["hat", "hair", "tail"];

    static IEnumerable<PuppetLook> LooksOf(int person) => (Row<PersonConfig>(person)?.skin ?? [])
        .Select(skin => Art.Puppets.FindLook(Row<SkinConfig>(skin)?.res ?? "")).OfType<PuppetLook>();

    static PuppetLook? LookOf(int person) => Row<PersonConfig>(person)?.skin is [var skin, ..] && Row<SkinConfig>(skin) is { } row
        ? Art.Puppets.FindLook(row.res) : null;

    /// <summary>White hair, or the pale grey of old hair, reads as age before anything else does.</summary>
    static bool IsWhite(PuppetLook look) =>
        look.Palette.Split(' ').FirstOrDefault(colour => colour.StartsWith("--hair:#")) is { Length: 14 } hair
        && Enumerable.Range(0, 3).All(channel => Convert.ToInt32(hair.Substring(8 + 2 * channel, 2), 16) >= 0xD0);

    /// <summary>The clips in which a worker walks with something in his hands to a table.</summary>
    static readonly string[] Carrying = ["move02", "move_duancai"];

    /// <summary>Where a worker's look carries a pot or dishes across his face, in any pose of its carrying clips, the first such clip
    /// and what it carries: held up to the mouth or chin, the pot hid the face of every waiter on his way to a table. What is carried
    /// may stand beside the face, but never within the span of the eyes and mouth, from the top of the head down to the chin. At the
    /// jobs themselves, where a tool is held up and swung, what is held keeps off the eyes and mouth as drawn: the cleaner's broom
    /// handle ran across her mouth as she swept.</summary>
    static string? CarriedOverFace(int person)
    {
        List<PuppetLook.Piece> pieces = [];
        foreach (var look in LooksOf(person))
        {
            foreach (var clip in Working.Select(look.FindClip).OfType<PuppetClip>())
            {
                bool carrying = Carrying.Contains(clip.Name);
                for (int pose = 0; pose < Poses; pose++)
                {
                    var moment = new PuppetLook.Moment(clip, clip.Length * pose / Poses);
                    if (BoxOf(look, moment, Carried, pieces) is not { } carried || BoxOf(look, moment, Skull, pieces) is not { } head
                        || BoxOf(look, moment, Features, pieces) is not { } features)
                        continue;
                    var face = new SKRect(features.Left, head.Top, features.Right, head.Bottom);
                    if (carrying && carried.IntersectsWith(face))
                        return $"{look.Address} carries what it holds in {clip.Name} over its face, {face.Bottom - carried.Top:0} pixels above"
                            + " its chin: hold it below the chin, at the chest";
                    if (carrying || !carried.IntersectsWith(features)) continue;
                    look.Compose(pieces, moment, Carried);
                    if (CoveredIn(features, pieces) is { } cover)
                        return $"{look.Address} holds what it works with in {clip.Name} over its eyes or mouth, {features.Bottom - cover:0}"
                            + " pixels above the foot of its mouth: hold it below the chin, or beside the face";
                }
            }
        }
        return null;
    }

    const int Poses = 8;

    static readonly string[] Carried = ["toss", "right", "left"], Features = ["eyes", "mouth"], Skull = ["head"];

    /// <summary>The top of what these pieces cover of a box, in the drawing's pixels with y down, as drawn rather than as their boxes
    /// reach: a broom held aslant beside the head has a box that takes in the face, though its handle passes clear of it.</summary>
    static float? CoveredIn(SKRect box, List<PuppetLook.Piece> pieces)
    {
        var area = SKRectI.Round(box);
        if (area.Width <= 0 || area.Height <= 0) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var (sprite, place, _) in pieces)
            {
                canvas.Save();
                canvas.Translate(-area.Left, -area.Top);
                canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
                sprite.Paint(canvas);
                canvas.Restore();
            }
        }
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < area.Height; y++)
            for (int x = 0; x < area.Width; x++)
                if (pixels[y * bitmap.RowBytes + x] > Opaque) return area.Top + y;
        return null;
    }

    /// <summary>An edge's soft pixels that a drawing's outline spills over the face do not count.</summary>
    const byte Opaque = 128;

    /// <summary>The box, in the drawing's pixels with y down, that these layers of the look cover at a moment.</summary>
    static SKRect? BoxOf(PuppetLook look, PuppetLook.Moment moment, string[] layers, List<PuppetLook.Piece> pieces)
    {
        look.Compose(pieces, moment, layers);
        SKRect? box = null;
        foreach (var (sprite, place, _) in pieces)
        {
            var drawn = new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1).MapRect(sprite.Bounds);
            box = box is { } some ? SKRect.Union(some, drawn) : drawn;
        }
        return box;
    }

    /// <summary>Rows and looks that are missing altogether are reported by the column checks.</summary>
    static bool Has(int person, params string[] clips) => (Row<PersonConfig>(person)?.skin ?? [])
        .Select(skin => Art.Puppets.FindLook(Row<SkinConfig>(skin)?.res ?? ""))
        .All(look => look == null || !clips.Except(look.ClipNames).Any());
}
