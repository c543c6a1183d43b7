namespace LanternLane.MiniGames;

/// <summary>The two quick-play switches of the arcade machine, each with its hint. They start on exactly while the gold month card
/// is valid, and cannot stay on without it.</summary>
public sealed class GameChoosePanel(Toggle toggleMini, Toggle toggleCard, Node tipMini, Node tipCard)
{
    public void ShowPanel(bool hasCard)
    {
        toggleMini.SetSilently(hasCard);
        toggleCard.SetSilently(hasCard);
        RefreshHints();
    }

    public void RefreshHints() => (tipMini.Active, tipCard.Active) = (toggleMini.IsOn, toggleCard.IsOn);

    public bool IsQuick(StartPS6Panel.GameType type) => (type == StartPS6Panel.GameType.MiningGame ? toggleMini : toggleCard).IsOn;
}
