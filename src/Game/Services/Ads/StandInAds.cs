namespace LanternLane.Services;

/// <summary>How the local ad services behave. A player always gets <see cref="Card"/>; the rest are for tests.</summary>
public enum AdMode { Card, Finish, CloseEarly, Fail, NoFill }

/// <summary>What both local ad services share: the card that stands in for an ad, and answers that come on a later frame.</summary>
public sealed class StandInAds : SdkMonoSingleton<StandInAds>
{
    public static AdMode Mode { get; set; }

    /// <summary>The dollars that a showing reports. Nobody pays for the card.</summary>
    public static double Revenue { get; set; }

    /// <summary>Forgets the answers still owed to a game that has been restarted.</summary>
    public void Init() => StopRoutines();

    public void Later(Action answer) => Run(Answer(answer));

    /// <summary><paramref name="onClosed"/> learns whether the card ran to its end.</summary>
    public void Play(Action onShown, Action<bool> onClosed) => Run(Show(onShown, onClosed));

    static IEnumerable<Wait> Answer(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }

    static IEnumerable<Wait> Show(Action onShown, Action<bool> onClosed)
    {
        bool finished = Mode == AdMode.Finish;
        if (Mode == AdMode.Card) UIManager.Instance.Show<StandInAdPanel>(UILayer.Ad, exclusive: false, param: () => { finished = true; });
        yield return Wait.Frame;
        onShown();
        yield return Wait.Until(() => UIManager.Existing?.IsShowing<StandInAdPanel>() != true);
        onClosed(finished);
    }
}
