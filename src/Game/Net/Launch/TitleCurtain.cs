namespace LanternLane.Network;

/// <summary>The lantern-lit lane behind the start-up. It stays in front of the restaurant until that is ready to be seen.</summary>
public sealed class TitleCurtain : Component
{
    public const string GameShown = "The restaurant is in view.";

    const int AboveEverything = 200;
    const float HostScale = 1.9f, EntranceSeconds = 0.35f, FadeSeconds = 0.3f;

    public static Node Create() => Canvas.CreateRoot("Title").With(new TitleCurtain()).With(
        Kit.Picture("Ui/Title/Scene.png").Cover().Solid(),
        Host("Role/Yingying", x: 0, y: 1284, scale: 1.15f, delay: 0),
        new Node().With(new Emitter(
            Art.Get("steam"))
        { Interval = 0.45f, Life = 1.8f, Area = new(90, 10), Distance = 110, Sway = 10, Size = (1, 1.7f) })
            .On(Anchor.Top, 0, -1460),
        Host("Role/Pang", x: -330, y: 1690, HostScale, delay: 0.08f),
        Host("Role/Bao", x: 330, y: 1690, HostScale, delay: 0.16f));

    public void LiftOnceGameHasStarted()
    {
        Node.Get<Canvas>()!.Order = AboveEverything;
        Run(Lift());
    }

    /// <summary>A member of staff who pops up, facing the middle, with their feet at a height counted from the top.</summary>
    static Node Host(string look, float x, float y, float scale, float delay)
    {
        var figure = new Node { Scale = Vector2.Zero }.With(new Puppet(look, "idle")).On(Anchor.Top, x, -y);
        return figure.With(new Entrance(new(x > 0 ? -scale : scale, scale), delay));
    }

    IEnumerable<Wait> Lift()
    {
        yield return Scenes.Find<Main>() is { } main ? Wait.Until(() => main.Started is { IsDone: true }) : Wait.Frame;
        yield return Wait.Frame;
        yield return Node.TweenAlpha(0, FadeSeconds).Unscaled();
        Log.Info(GameShown);
        Node.Destroy();
    }

    sealed class Entrance(Vector2 scale, float delay) : Component
    {
        protected override void OnStart() => Node.TweenScale(scale, EntranceSeconds).Ease(Ease.OutBack).Delay(delay);
    }
}
