namespace LanternLane.PotCards;

/// <summary>A message across the middle of the table that swells in, stays a second and fades, then runs what comes next.
/// The words it lies over fade out while it shows, so the two never read on top of each other.</summary>
public sealed class PotCardAlert : Component
{
    const float CoverFade = 0.2f;

    Label tip = null!;
    Node img = null!;

    /// <summary>The fixed words under the message, hidden while it shows.</summary>
    public Node? Covers { get; set; }

    public static Node Build(out PotCardAlert alert)
    {
        alert = new PotCardAlert();
        // A long message ("The smell of a snack drifts over from the Boss's plate!") takes two lines on the ribbon, between its
        // curled ends, rather than running past them.
        return Kit.Surface("kit-plaque", Kit.Text(out alert.tip, Lettering.Title with { Wrap = true, Size = 48 }))
            .AtLeast(height: 122).Pad(new Insets(104, 10, 104, 24)).AtMost(width: 1000).As(out alert.img).Hidden()
            .On(Anchor.Center).With(alert);
    }

    public void ShowAlert(string text, Action? action)
    {
        tip.Text = text;
        img.StopTweens();
        img.Active = true;
        img.Alpha = 0;
        img.Scale = new(0.8f);
        Covers?.StopTweens();
        Covers?.TweenAlpha(0, CoverFade);
        img.Sequence()
            .Wait(0.2f)
            .Append(img.TweenScale(1.05f, 0.3f).Ease(Ease.OutBack)).Join(img.TweenAlpha(1, 0.3f))
            .Wait(1)
            .Append(img.TweenScale(0.9f, 0.4f).Ease(Ease.InBack)).Join(img.TweenAlpha(0, 0.4f))
            .Wait(0.2f)
            .Call(() =>
            {
                img.Active = false;
                action?.Invoke();
            });
    }

    /// <summary>The message has gone, at its end or with the table: the words under it come back.</summary>
    protected override void OnDisable()
    {
        if (Covers is null) return;
        Covers.StopTweens();
        Covers.Alpha = 1;
    }
}
