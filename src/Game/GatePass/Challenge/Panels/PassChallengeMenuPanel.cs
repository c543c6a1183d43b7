namespace LanternLane.Pass;

/// <summary>The challenge menu on its own: what can be served, what is sold out and for how long, and restocking.</summary>
public abstract class PassChallengeMenuPanelBase(PassTheme theme) : BaseUI
{
    PassChallengeMenu menu = null!;

    public PassChallengeMenu Menu => menu;

    protected override Node Build() =>
        Kit.Page(ChallengeText.Menu, Hide,
            PassChallengeMenu.Build(out menu, picking: false).Named("Menu"));

    protected override void OnShow(object? arg) => menu.SetTheme(theme);
}

public sealed class PassChallengeMenuPanel() : PassChallengeMenuPanelBase(PassTheme.T1);

public sealed class PassChallengeMenuT2Panel() : PassChallengeMenuPanelBase(PassTheme.T2);
