namespace LanternLane.Look;

/// <summary>The parts and states of a <see cref="Kit.Showcase"/>.</summary>
public sealed class Showcase(Image window, Image picture, Node padlock, Node rays) : Component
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

    /// <summary>Turns rays behind the picture, for something just won or perfected.</summary>
    public bool Shining
    {
        get => rays.Active;
        set => rays.Active = value;
    }

    public void Show(string address, int quality, bool locked = false)
    {
        picture.Show(address);
        (Quality, Locked) = (quality, locked);
    }

    /// <summary>Shows something that is collected: only its outline, in the plainest window, until it is found.</summary>
    public void ShowFind(string address, int quality, bool isFound)
    {
        Show(address, isFound ? quality : 1);
        picture.Tint = isFound ? Color.White : Palette.Silhouette;
    }

    /// <summary>Makes the picture jump in a burst of sparkles, for a level gained.</summary>
    public void Celebrate()
    {
        sparkles?.Destroy();
        var burst = new Emitter(Art.Get("star")) { Count = 18, Distance = 320, Spread = 360, Fall = 60, Spin = 180, Size = (0.9f, 0.4f) };
        sparkles = Node.AddChild(new Node().On(Anchor.Center).With(burst));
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
