namespace LanternLane.Look;

/// <summary>The parts and states of a <see cref="Kit.Showcase"/>.</summary>
public sealed class Showcase(Image window, Image picture, Node padlock) : Component
{
    Node? sparkles;

    public Image Picture => picture;

    public int Quality
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Dims the picture behind a padlock.</summary>
    public bool Locked
    {
        get => padlock.Active;
        set
        {
            padlock.Active = value;
            Restyle();
        }
    }

    public void Show(string address, int quality, bool locked = false)
    {
        picture.Show(address);
        (Quality, Locked) = (quality, locked);
    }

    /// <summary>Makes the picture jump in a burst of sparkles, for a level gained.</summary>
    public void Celebrate()
    {
        sparkles?.Destroy();
        sparkles = Node.AddChild(new Node().On(Anchor.Center).With(
            new Emitter(Art.Get("sparkle"), Art.Get("star")) { Count = 16, Life = 0.8f, Distance = 260, Spread = 360, Size = (1, 0.3f) }));
        picture.Node.StopTweens();
        picture.Node.Scale = new(0.75f);
        picture.Node.TweenScale(1, 0.4f).Ease(Ease.OutBack).Unscaled();
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.LevelUp);
    }

    protected override void OnDisable()
    {
        sparkles?.Destroy();
        sparkles = null;
    }

    void Restyle()
    {
        window.Sprite = Art.Get("kit-card-window", Locked ? "locked" : Palette.OfQuality(Quality));
        picture.Node.Alpha = Locked ? 0.35f : 1;
    }
}
