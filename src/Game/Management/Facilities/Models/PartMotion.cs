namespace LanternLane.Management;

/// <summary>How a piece of scenery keeps moving.</summary>
public enum PartMotion { None, Steam, Swim, Fireflies, BetweenShows }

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
