/*
 * Composes small scenes from a backdrop with figures, bubbles and cards laid over it. Build picks
 * the scene and hands its parts to Frame, while the small helpers place each part by its offset
 * from the middle. The merge shown for the flavours is looked up in the item table, so it follows
 * changes made there.
 */
namespace LanternLane.Progression;

/// <summary>The small living scenes that go with the opening story, the tutorial and the help pages.</summary>
public static class Illustrations
{
    public enum Scene { OldDays, Shuttered, Homecoming, Serving, Cooking, Washing, Flavours, Recipes, Stars }

    /// <summary>
    /// Order matters in each list, as later parts are drawn over earlier ones: figures listed
    /// before Table() stand behind it, those after it in front. Card sizes its pictures by
    /// position, 130 at even places and 48 at odd ones, so its arguments have to alternate picture
    /// and sign, starting with a picture. Stars has no case of its own and takes the last one.
    /// </summary>
    public static Node Build(Scene scene) => scene switch
    {
        Scene.OldDays => Frame("story-room",
            Person("Role/Grandpa", Anim.Idle, -165, -70), Person("Role/Granny", Anim.Idle, 0, -45),
            Person("Role/Panda", Anim.Idle, 165, -70),
            Table(), Person("Role/Auntie", Anim.Idle, -320, -250), Person("Role/Pang", Anim.Idle, 320, -250), Thing("heart", 56, 90, 215)),
        Scene.Shuttered => Frame("story-shuttered"),
        Scene.Homecoming => Frame("story-dawn", Person("Role/Guide", "talk", -130, -262), Person("Role/Student", Anim.Idle, 150, -262)),
        Scene.Serving => Frame("story-room",
            Person("Role/Dancer", Anim.Idle, -120, -62), Person("Role/Clerk", Anim.Idle, 120, -62), Table(),
            Bubble("bubble-order", -315, -40), Bubble("bubble-bill", 0, 200), Bubble("bubble-clean", 315, -40)),
        Scene.Cooking => Frame("story-room@--wall:#D3EEE2",
            Person("Role/Pang", Anim.Idle, 0, -50), Table(), Person("Role/Bao", Anim.Idle, 325, -255),
            Bubble("bubble-pot", -200, 90), Bubble("bubble-dishes", 200, 90), Bubble("bubble-wash", -325, -130)),
        Scene.Washing => Frame("story-room@--wall:#D3EEE2",
            Person("Role/Paopao", Anim.Idle, -300, -255), Bubble("bubble-wash", 110, 110),
            Card(110, -170, "bubble-bill", "sign-arrow", "bubble-wash")),
        Scene.Flavours => Frame("story-room@--wall:#FFE3D6",
            Person("Role/Guide", "talk", -310, -255),
            Card(100, -100, PieceOf(LastChilli), "plus", PieceOf(LastChilli), "sign-arrow", PieceOf(NextOf(LastChilli)))),
        Scene.Recipes => Frame("story-room@--wall:#D3EEE2",
            Person("Role/Pang", Anim.Idle, -310, -255),
            Card(100, -100, "home-flavours", "plus", "icon-recipes", "sign-arrow", "dish-forest-pot")),
        _ => Frame("story-room",
            Kit.Sunburst(420).On(Anchor.Center, 0, 120), Thing("rank-gold", 230, 0, 120),
            Card(0, -150, "icon-facilities", "plus", "icon-staff", "plus", "icon-menu")),
    };

    /// <summary>The fusion board's last chilli, two of which merge into the next of its line, the spicy essence: the help's merge is
    /// one that the board makes, two alike into the next of theirs, read from the board's rows.</summary>
    const int LastChilli = 1405;

    /// <summary>
    /// A piece without a row gives 0, which PieceOf then looks up in its turn.
    /// </summary>
    static int NextOf(int piece) => ConfigMgr.Instance.GetConfig<ItemConfig>(piece)?.nextID ?? 0;

    /// <summary>
    /// A missing row or picture name gives an empty name instead of an exception.
    /// </summary>
    static string PieceOf(int item) => ConfigMgr.Instance.GetConfig<ItemConfig>(item)?.res ?? "";

    /// <summary>
    /// At 866 by 606, offsets from the middle reach the frame's edges at 433 across and 303 up or
    /// down.
    /// </summary>
    static Node Frame(string backdrop, params IEnumerable<Node> parts) => Kit.Picture(backdrop).Size(866, 606).With(parts);

    /// <summary>Standing at a point, and facing the middle.</summary>
    static Node Person(string look, string clip, float x, float y) =>
        new Node { Scale = new(x > 0 ? -1.6f : 1.6f, 1.6f) }.With(new Puppet(look, clip)).On(Anchor.Center, x, y);

    static Node Thing(string picture, float size, float x, float y) => Kit.Icon(picture, size).On(Anchor.Center, x, y);

    /// <summary>
    /// The motion is on the icon and the position on the stack around it, so the bobbing does not
    /// disturb the placing.
    /// </summary>
    static Node Bubble(string picture, float x, float y) =>
        Kit.Stack(Kit.Icon(picture, 160).With(new BubbleMotion(bobs: true))).On(Anchor.Center, x, y);

    /// <summary>
    /// The smoke rises from a point 50 over the table's middle. A puff each 0.6 with a life of 1.8
    /// keeps about three in the air, and Prewarm has them there from the start.
    /// </summary>
    static Node Table() => Kit.Picture("story-table").On(Anchor.Center, 0, -125).With(
        new Node().On(Anchor.Center, 0, 50).With(
            new Emitter(Art.Get("smoke-puff"))
            {
                Interval = 0.6f,
                Life = 1.8f,
                Distance = 70,
                Sway = 8,
                Size = (0.3f, 0.7f),
                Prewarm = true,
            }));

    /// <summary>Pictures with a small sign between each two.</summary>
    static Node Card(float x, float y, params string[] pictures) =>
        Kit.Sheet(Kit.Row(pictures.Select((picture, i) => Kit.Icon(picture, i % 2 == 0 ? 130 : 48))).Gap(10)).On(Anchor.Center, x, y);
}
