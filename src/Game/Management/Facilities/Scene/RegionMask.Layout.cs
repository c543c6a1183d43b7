namespace LanternLane.Management;

partial class RegionMask
{
    const int SeeHowText = 572011;

    /// <summary>Where the notice's name and its line stand over a button, and, with no button under them, lower, in the middle of the
    /// board, so that its lower half is not left bare.</summary>
    static readonly Vector2 NameAt = new(0, 0.62f), LineAt = new(0, 0.08f), NameAlone = new(0, 0.3f), LineAlone = new(0, -0.26f);

    /// <summary>How much higher the notice stands while the tutorial leads the way, in world units. It is a shorter card then, with no
    /// button under its words, which stands between Mei, over the lesson's words at the screen's foot, and the take-out shop's plate
    /// on the street: the whole card lay over Mei's head where it stands after, and stood a unit higher over the plate's "Opens at
    /// Famous House III".</summary>
    static readonly Vector2 GuidedRise = new(0, 0.32f);

    /// <summary>The card while the tutorial leads the way, and the one with its button after.</summary>
    const string ShortCard = "region-notice-short", Card = "region-notice";

    /// <summary>Where the notice stands in the region, from its middle, with no lesson under way.</summary>
    Vector2 noticeAt;

    public static Node Build(RegionLayout place)
    {
        var mask = new RegionMask(place.Region);
        var root = new Node($"RegionMask {place.Region}") { Position = place.Zone.Centre, Depth = new(DepthLayer.Overhead) };
        var dusk = Art.Get("region-dusk");
        root.AddChild("Dusk").With(new SpriteView(dusk)).Scale = place.Zone.Size * Screen.PixelsPerUnit / dusk.Size;

        // The notice stands in the middle of what the player first sees of the region.
        var rest = HouseLayout.Current.Views.FirstOrDefault(view => view.Region == place.Region)?.Rest?.Position;
        mask.noticeAt = (rest ?? place.Zone.Centre) - place.Zone.Centre;
        var notice = mask.notice = root.AddChild("Notice", mask.noticeAt).With(new SpriteView(Art.Get(Card)));
        mask.nameText = WorldLabel.Add(notice, Lettering.Large.OneLine, NameAt, new(400, 60));
        mask.starText = WorldLabel.Add(notice, Lettering.Note.OneLine, LineAt, new(420, 44));
        // The Open leads to the catalogue's Unlock for the region's gold, so it reads as that: its coin and price, grey while the
        // purse falls short or the region waits for more (a green Open led to a grey Unlock).
        mask.unlockBtn = Place(RegionMaskBtn.BuildPrice(RegionMaskBtn.BtnType.解锁, Tone.Green, out mask.priceText));
        mask.lockBtn = Place(RegionMaskBtn.Build(RegionMaskBtn.BtnType.查看, Tone.Gold, SeeHowText));
        return root.With(mask);

        RegionMaskBtn Place(RegionMaskBtn button)
        {
            notice.AddChild(button.Node).Position = new(0, -0.76f);
            return button;
        }
    }
}
