using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.Dev;

// The Christmas fair: a free mole game, hitting the characters worth points as they rise and leaving the crackers alone; the fair
// pays its coins as the game ends.
partial class ScriptedPlayer
{
    /// <summary>How long a person takes from one hit to the next.</summary>
    const float SecondsPerHit = 0.5f;

    static readonly TimeSpan GamePatience = TimeSpan.FromMinutes(5);

    List<ItemData> PlayChristmas()
    {
        TapOnHome("Christmas");
        var home = game.Panel<ChristmasHomePanel>();
        if (home.Node.FindActive("PlayFree") is not { } free) return [];
        Tap(free);
        var moles = game.Panel<ChristmasGamePanel>();
        int coins = Save.GetScoreXmas23();
        var limit = PlayTime + GamePatience;
        while (game.IsOpen<ChristmasGamePanel>())
        {
            if (PlayTime > limit) throw new TimeoutException("A mole game does not end.");
            var up = moles.Items.FirstOrDefault(item => !item.CanShow && !item.IsBeat && item.ItemConfig?.score > 0 && game.CanTap(item.Node));
            if (up is not null) game.Tap(up.Node);
            Pause(up is null ? WaitingFrameSeconds : SecondsPerHit);
        }
        CloseWindows();
        int won = Save.GetScoreXmas23() - coins;
        return won > 0 ? [new("", LocalizationManager.GetString(ChristmasText.Coins), won)] : [];
    }
}
