/*
 * Plays one free run of the board game and spends what it brought in the workshop. PlayJourney
 * starts the run and calls ActOnBoard over and over, one answer or throw a pass, until the end
 * panel opens or RunPatience is used up. It returns the run's haul, and what the workshop turns
 * out is told separately through Made. The steps lean on CloseWindows to come back to a known
 * panel before the next tap.
 */
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.Dev;

// The taste journey, the board game: a free run on the first region that has one left, thrown to its end.
partial class ScriptedPlayer
{
    static readonly TimeSpan RunPatience = TimeSpan.FromMinutes(10);

    List<ItemData> PlayJourney()
    {
        TapOnHome("Journey");
        var home = game.Panel<MonopolyHomePanel>();
        // With no free run the list is empty and the journey's window stays open; TapOnHome closes
        // it before its next tap.
        if (home.Cards.FirstOrDefault(card => card.FreeShown) is not { } free) return [];
        Tap<MonopolyHomePanel>($"{free.MapConfig.region}/Free");
        var run = game.Panel<MonopolyPanel>();
        var limit = PlayTime + RunPatience;
        while (!game.IsOpen<MonopolyEndPanel>())
        {
            if (PlayTime > limit) throw new TimeoutException("A run of the board game does not end.");
            ActOnBoard(run);
        }
        // The haul is read from the run's controller before the taps below close the run.
        var haul = MonopolyRewardList.Cells(run.GameController.GetItemDataMap);
        Tap<MonopolyEndPanel>("Close");
        CloseWindows(nameof(MonopolyHomePanel));
        MakeInTheWorkshop();
        CloseWindows();
        return haul;
    }

    public event Action<string>? Made;

    /// <summary>Spends the materials on whatever the workshop can make now, dishes first, then facilities and styles.</summary>
    void MakeInTheWorkshop()
    {
        Tap<MonopolyHomePanel>("Workshop");
        var workshop = game.Panel<MonopolyWorkshopPanel>();
        MakeWhatCanBeMade();
        game.TapText(MonopolyText.Facility);
        // The next pass looks up its offers afresh, so it must not start while the workshop still
        // shows dishes.
        game.WaitUntil(() => !workshop.IsFood);
        Pause(SecondsPerTap);
        MakeWhatCanBeMade();
    }

    void MakeWhatCanBeMade()
    {
        // Each offer gets one try. MakeShown is read again at each turn, since making one thing
        // may use up the materials for another.
        foreach (var offer in Scenes.FindAll<MonopolyWorkshopItem>())
        {
            if (!offer.MakeShown || offer.Node.FindActive("Make") is not { } make || !game.CanTap(make)) continue;
            string name = offer.Node.GetBelow<Label>()?.Text ?? offer.Row.award.ToString();
            Tap(make);
            CloseWindows(nameof(MonopolyWorkshopPanel));
            // An offer that still shows its button after the tap is not reported as made.
            if (!offer.MakeShown) Made?.Invoke(name);
        }
    }

    /// <summary>Answers whatever the board asks, else throws the die, a chosen face once the throws are spent.</summary>
    void ActOnBoard(MonopolyPanel run)
    {
        var controller = run.GameController;
        var board = run.Node;
        // Windows lying over the board are answered first, then the board's own questions, and
        // only then is the die thrown.
        if (game.IsOpen<GetEverythingPanel>() && game.Panel<GetEverythingPanel>().Node.FindActive("Collect") is { } collect) Tap(collect);
        else if (game.IsOpen<MonopolyGuidePanel>()) CloseWindows(nameof(MonopolyPanel));
        else if (game.IsOpen<MonopolyChestPanel>()) OpenChest(game.Panel<MonopolyChestPanel>());
        else if (game.IsOpen<MonopolyShopPanel>()) Tap<MonopolyShopPanel>("Leave");
        else if (board.FindActive("Event/Get") is { } get) Tap(get);
        else if (board.FindActive(controller.KeyNum > 0 ? "MapTips/UseKey" : "MapTips/Stay") is { } choice) Tap(choice);
        else if (!controller.CanRollDice || game.IsOpen<ConfirmPanel>()) Pause(SecondsPerTap);
        else if (controller.Step > 0) Tap(board.FindActive("Dice")!);
        else if (controller.DiceNum > 0)
        {
            // Custom opens the choice of faces; if Face6 does not show yet, a later pass tries
            // again.
            Tap(board.FindActive("Custom")!);
            if (board.FindActive("Face6") is { } face) Tap(face);
        }
        else Pause(SecondsPerTap);
    }

    void OpenChest(MonopolyChestPanel chest)
    {
        // Turns one box a call while keys last, so the loop in PlayJourney comes back for the
        // next.
        if (chest.Key > 0 && chest.Boxes.FirstOrDefault(box => !box.IsTurned) is { } box) Tap(box.Node);
        else if (chest.Node.FindActive("Done") is { } done) Tap(done);
        else CloseWindows(nameof(MonopolyPanel));
    }
}
