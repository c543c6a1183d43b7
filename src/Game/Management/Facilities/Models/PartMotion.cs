namespace LanternLane.Management;

/// <summary>How a piece of scenery keeps moving, or changes as the room's life goes on about it.</summary>
public enum PartMotion { None, Steam, Swim, Fireflies, BetweenShows, FadesUnderAHead }

/// <summary>Sets scenery in motion.</summary>
static class PartMotions
{
    public static void Start(this PartMotion motion, Node part)
    {
        switch (motion)
        {
            case PartMotion.Steam:
                part.AddChild("Steam", new(-0.3f, 0.9f))
                    .Add(new Emitter(Art.Get("steam-wisp")) { Interval = 0.6f, Life = 1.8f, Distance = 70, Sway = 6, Prewarm = true });
                break;
            case PartMotion.Swim:
                part.Add(Swimming(part.Position.X, part.Scale.X));
                break;
            case PartMotion.BetweenShows:
                part.Add(new BetweenShows());
                break;
            case PartMotion.FadesUnderAHead:
                part.Add(new FadesUnderAHead());
                break;
            case PartMotion.Fireflies:
                part.Depth = new(DepthLayer.Effects);
                part.Add(new Emitter(part.Get<SpriteView>()!.Sprite!)
                {
                    Interval = 0.25f,
                    Life = 4,
                    Area = new(1560, 1100),
                    Spread = 360,
                    Distance = 70,
                    Sway = 14,
                    Size = (0.6f, 1.1f),
                    Prewarm = true,
                });
                part.Get<SpriteView>()!.Sprite = null;
                break;
        }
    }

    /// <summary>To and fro about a point, turning at each end.</summary>
    static ClipPlayer Swimming(float middle, float facing)
    {
        const float Length = 7, Turn = 0.5f, Reach = 1.3f;
        var (start, end) = (middle - Reach * facing, middle + Reach * facing);
        var clip = new Clip("swim", 2 * Length, loop: true)
            .Track("", Channel.X, (0, start), (Length, end), (2 * Length, start))
            .Track("", Channel.ScaleX,
                (0, facing), (Length - Turn, facing), (Length, -facing), (2 * Length - Turn, -facing), (2 * Length, facing));
        return new ClipPlayer(clip) { AutoPlay = true };
    }
}

/// <summary>A piece drawn only while no show is on the programme, as the stage's curtain: closed, the empty stage reads as one waiting
/// for its next act rather than as a gap. It opens as a show begins, while its actor walks on, and closes once he has walked off.</summary>
sealed class BetweenShows : Component
{
    protected override void OnUpdate()
    {
        if (Node.Get<SpriteView>() is { } drawing) drawing.Enabled = ProgramListManager.Existing?.CurrentProgram is null;
    }
}

/// <summary>A post of the room's side wall by the passage to the next room, drawn over the floor and under the figures, faint while
/// anybody's head, hat and all, lies over it, as a sign over a face is, and whole again once clear. The passage runs off the screen's
/// side just past the post, so one walking through it, or standing by the wall there, has his head cut by the screen's edge beside
/// the post: its red shaft and gold knob about the half of his head that is left read as laid over his face, and its knob over the
/// crown of one just below it as set on his head.</summary>
sealed class FadesUnderAHead : Component
{
    /// <summary>How near a head comes before the post fades, in world units: a walker's head, as it is drawn, is faint over it by the
    /// time it comes over it.</summary>
    const float Near = 0.3f;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera || Node.Get<SpriteView>() is not { Sprite: { } art }) return;
        var area = LanternLane.MiniGames.PersonDropItem.WorldArea(Node, art).Expand(Near);
        var screen = Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
        Node.Alpha = Faces.SeenThrough(Node.Alpha, Faces.AnyHeadOnScreenUnder(screen) || Faces.AnyDrawnHeadOnScreenUnder(screen), Time.Delta);
    }
}
