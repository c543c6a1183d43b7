/*
 * Two overlays that interrupt a walk over the board and give control back when the player answers.
 * MonopolyEventPanel shows an event's story, grants its rewards through the controller and has
 * MonopolyEventEnd sent by the reward display's callback. MonopolyMapTipsPanel keeps the portal
 * and controller given to Show and answers with AcceptPortal or DeclinePortal. Both are shown and
 * hidden by switching their node's Active.
 */
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.MiniGames;

/// <summary>An event cell's story: a picture, a title and a text, and a button that grants its rewards.</summary>
public sealed class MonopolyEventPanel(Image iconImage, Label titleText, Label contentText, Label doneText) : Component
{
    readonly List<ItemData> tmpList = [];
    MonopolyGrid.EventData? eventData;

    public static Node Build()
    {
        // The button needs the panel and the panel needs the labels built beside the button, so
        // the lambda captures this variable, which is set last.
        MonopolyEventPanel? self = null;
        var node = Kit.Overlay(Kit.Window("", null,
            Kit.Row(Kit.Icon(out var icon, 260)),
            Kit.Text(out var content, Lettering.Body),
            Kit.Row(Kit.Button(() => self?.OnGet(), Tone.Green, Kit.Text(out var done, Lettering.Banner.OneLine)).Named("Get")))
            .Titled(out var title));
        return node.Named("Event").With(self = new MonopolyEventPanel(icon, title, content, done));
    }

    public void Show(MonopolyGrid grid)
    {
        Node.Active = true;
        eventData = grid.Event_Data;
        if (eventData is null) return;
        iconImage.Sprite = Art.Get(eventData.Icon);
        titleText.Text = Text(eventData.Title);
        contentText.Text = Text(eventData.Content);
        doneText.Text = eventData.DoneStr == "" ? LocalizationManager.GetString(MonopolyText.DoneText) : Text(eventData.DoneStr);
    }

    /// <summary>
    /// Event texts may be language ids or plain words: "740016" is looked up, while "Hello" does
    /// not parse and is shown as it stands.
    /// </summary>
    static string Text(string id) => int.TryParse(id, out var text) ? LocalizationManager.GetString(text) : id;

    public void Hide() => Node.Active = false;

    public void OnGet()
    {
        if (MonopolyGameController.Instance is not { } controller) return;
        // Without event data an empty list is granted, so the reward step and its end message
        // still follow.
        controller.GetRewards(eventData?.Reward ?? [], tmpList);
        // The end is reported from the callback of the reward display, not from the tap, so the
        // walk is not told to go on before the rewards have been presented.
        controller.ShowRewards(tmpList, null, () => Msg.Send(MsgType.MonopolyEventEnd));
        Hide();
    }
}

/// <summary>Asks whether to spend a key on a keyed portal. Turning it down ends the walk on the portal.</summary>
public sealed class MonopolyMapTipsPanel : Component
{
    MonopolyGrid? grid;
    MonopolyGameController? gameController;

    public static Node Build()
    {
        var self = new MonopolyMapTipsPanel();
        return Kit.Overlay(Kit.Window(MonopolyText.PortalTitle, null,
                Kit.Row(Kit.Icon("monopoly-cell-portal-keyed", 200)),
                Kit.Text(MonopolyText.PortalText, Lettering.Body),
                Kit.Row(Kit.Button(MonopolyText.StayHere, () => self.OnSelect(false), Tone.Blue).Named("Stay"),
                    Kit.Button(MonopolyText.UseKey, () => self.OnSelect(true), Tone.Gold).Named("UseKey")).Gap(30)))
            .Named("MapTips").With(self);
    }

    /// <summary>
    /// Must run before OnSelect, which does nothing until both the portal and the controller are
    /// set.
    /// </summary>
    public void Show(MonopolyGrid portal, MonopolyGameController controller)
    {
        (grid, gameController) = (portal, controller);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public void OnSelect(bool useKey)
    {
        if (grid is null || gameController is null) return;
        if (!useKey)
        {
            Hide();
            gameController.DeclinePortal();
            return;
        }
        // AcceptPortal reports whether the key could be used. On false the question stays open, so
        // the player can still choose to stay.
        if (!gameController.AcceptPortal(grid))
        {
            Toast.Refuse(MonopolyText.NoKeyText);
            return;
        }
        Toast.ShowByLangId(MonopolyText.KeyUsedText);
        Hide();
    }
}
