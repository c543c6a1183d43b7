/*
 * Ends an arcade game by showing its score and then returning to the machine. The score arrives as
 * the show parameter and is only displayed; no points are added here. The window's close button
 * and OK both run OnClose.
 */
namespace LanternLane.MiniGames;

/// <summary>Shows the points of an arcade game, which are already paid, and leads back to the machine.</summary>
public sealed class EndPanel : BaseUI
{
    Label currentScoreInfo = null!;

    public int score { get; private set; }

    public static void Show(int score) => UIManager.Instance.Show<EndPanel>(exclusive: false, param: score);

    protected override Node Build() => Kit.Window(ArcadeText.GameOver, OnClose,
        Kit.Stack(Kit.Sunburst(360), Kit.Icon("Ui/Icon/Item/ArcadePoint.png", 200).On(Anchor.Center)).Height(300),
        Kit.Text(ArcadeText.PointsThisGame, Lettering.Body.OneLine),
        Kit.Text(out currentScoreInfo, Lettering.Large.OneLine).Named("Score"),
        Kit.Row(Kit.Button(ArcadeText.Ok, OnClose).Named("Ok")));

    protected override void OnShow(object? arg)
    {
        // A missing or non-int parameter counts as 0.
        score = arg as int? ?? 0;
        currentScoreInfo.Text = LocalizationManager.GetString(ArcadeText.Won, score);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
    }

    public void OnClose()
    {
        Hide();
        UIManager.Instance.Show<StartPS6Panel>();
        // The panel is not told which game ended, and it opened without exclusive, so both game
        // panels are hidden by name.
        UIManager.Instance.Hide(nameof(MiningGamePanel));
        UIManager.Instance.Hide(nameof(CardGamePanel));
    }
}
