/*
 * Draws one challenge table as a card and follows its deadline. Build makes the nodes, SetItem
 * fills them for a table, and a timer that runs while the card is enabled recounts the time left.
 * When the deadline passes, the card asks GatePassManager for the table's next state, hands it to
 * the list's callback and redraws its icon. Taps pass on the data held at that moment, so they
 * follow such a change.
 */
namespace LanternLane.Pass;

/// <summary>One table in the challenge restaurant's list: its number, what it waits for, and its countdown.</summary>
public sealed class PassChallengeTableItem : Component
{
    /// <summary>"Challenge Table {0}": the challenge restaurant's own tables, which the hall's "Table" and "Dining Table" never name.</summary>
    const int TableText = 764392;

    Label indexText = null!, countdownText = null!;
    Node chooseBg = null!, waitingTrans = null!, eatingTrans = null!, finishTrans = null!, emptyTrans = null!, notEnoughTrans = null!, notPersistTrans = null!;
    Action<GatePass.ChallengeData>? clickCB, refreshCB;
    GatePass.ChallengeData data;
    /// <summary>
    /// Whether a passed deadline may still be acted on. A running countdown sets it and handling
    /// the expiry clears it, so one expiry is not handled again on every tick.
    /// </summary>
    bool init;
    int timer;

    static GatePassManager Pass => GatePassManager.Instance;
    static int Now => (int)(GameTime.GetCurrentTime() / 1000);

    public GatePass.ChallengeData Data => data;

    /// <summary>
    /// The tap handlers capture the component and not a table, so one built card can be filled
    /// again by SetItem. The six state icons share one stack, where RefreshTransState shows at most
    /// one. Tapping the sold-out or missing icon selects the card first and then opens its panel.
    /// </summary>
    public static Node Build()
    {
        var c = new PassChallengeTableItem();
        var node = Kit.Sheet(
            // "Challenge Table 1" shrinks to its card's width where it is long.
            Kit.Text(out c.indexText, Lettering.Heading.OneLine).Width(236),
            // A guest whose wishes the kitchen can serve shows the covered pot of her sign, as over her head; the tick, which reads as
            // done, stands only once she is served, her challenge met, and her meal under way.
            Kit.Stack(
                Kit.Icon("icon-challenge", 60).Named("Serve").As(out c.waitingTrans),
                Kit.Icon("challenge-tick", 56).Named("Met").As(out c.eatingTrans),
                Kit.Icon("Ui/Icon/Item/PassPoints.png", 60).Named("Reward").As(out c.finishTrans),
                Kit.Icon("challenge-want", 56).Named("Coming").As(out c.emptyTrans),
                Kit.Icon("challenge-soldout", 56).OnTap(() => { c.OnSelected(); c.OnNotEnoughBtnClick(); }).Named("SoldOut").As(out c.notEnoughTrans),
                Kit.Icon("challenge-missing", 56).OnTap(() => { c.OnSelected(); c.OnNotPersistBtnClick(); }).Named("Missing").As(out c.notPersistTrans))
                .Size(64),
            Kit.Text(out c.countdownText, Lettering.Fine.OneLine))
            .Gap(2).Cross(Align.Center).Size(260, 196).OnTap(() => c.OnSelected());
        node.With(Kit.Icon("kit-selection", 30).On(Anchor.TopRight, -18, -18).Hidden().As(out c.chooseBg));
        return node.With(c);
    }

    /// <summary>
    /// The timer's id is kept so that OnDisable can stop it; a tick before SetItem finds time 0 and
    /// only hides the countdown.
    /// </summary>
    protected override void OnEnable() => timer = Timer.Instance.AddTimer(1, 0, RefreshCountdownText);

    protected override void OnDisable() => Timer.Instance.RemoveTimer(timer);

    public void SetItem(GatePass.ChallengeData table, int currentId, Action<GatePass.ChallengeData> onClick, Action<GatePass.ChallengeData> onRefresh)
    {
        (data, clickCB, refreshCB) = (table, onClick, onRefresh);
        Node.Name = $"Table{table.tableID}";
        // A table waiting for cleaning starts unarmed, so an old deadline on it does not ask for a
        // new state.
        init = table.tableState != (int)GatePass.TableState.WaitCleaning;
        chooseBg.Active = table.tableID == currentId;
        indexText.Text = LocalizationManager.GetString(TableText, table.tableID);
        // The icon is drawn before the countdown because the countdown may find the deadline
        // already past, replace data and draw the newer icon; the other order would put the old
        // one back. onRefresh can therefore run before SetItem returns.
        RefreshTransState(table);
        RefreshCountdownText();
    }

    public void RefreshTransState(GatePass.ChallengeData table)
    {
        var state = (GatePass.TableState)table.tableState;
        bool enough = false, soldOut = false;
        // Stock is checked only while the table waits for food, and splits that state in three:
        // not enough shows the missing sign, enough but soldOut the sold-out sign, enough and not
        // soldOut the serve sign.
        if (state == GatePass.TableState.WaitFood) enough = Pass.IsFoodEnough(table.requirement, out soldOut);
        Set(emptyTrans, state == GatePass.TableState.WaitCustomer);
        Set(eatingTrans, state == GatePass.TableState.Dining);
        Set(finishTrans, state == GatePass.TableState.WaitCleaning);
        Set(notPersistTrans, state == GatePass.TableState.WaitFood && !enough);
        Set(notEnoughTrans, state == GatePass.TableState.WaitFood && enough && soldOut);
        Set(waitingTrans, state == GatePass.TableState.WaitFood && enough && !soldOut);
    }

    static void Set(Node node, bool shown)
    {
        if (node.Active != shown) node.Active = shown;
    }

    public void OnSelected() => clickCB?.Invoke(data);

    public void HideChooseBg() => chooseBg.Active = false;

    void RefreshCountdownText()
    {
        // Both are in whole seconds. With data.time 100, second 100 still shows a zero countdown;
        // at 101 the text hides and the expiry is handled. A time of 0 means no deadline and does
        // neither.
        int seconds = data.time - Now;
        countdownText.Node.Active = data.time > 0 && seconds >= 0;
        if (data.time > 0 && seconds >= 0)
        {
            countdownText.Text = TimeTool.FormatTimeStr(seconds);
            init = true;
        }
        else if (init && data.time > 0)
        {
            // The new state is stored before the callback runs. If it brings a later deadline, the
            // next tick shows that countdown and arms init again.
            data = Pass.RefreshState(data);
            refreshCB?.Invoke(data);
            RefreshTransState(data);
            init = false;
        }
    }

    /// <summary>
    /// The theme is looked up from the current period at the tap, which decides between the two
    /// panel classes.
    /// </summary>
    void OnNotPersistBtnClick() => PassTheme.Of(Pass.Period).Show<PassChallengeRequireDes, PassChallengeRequireT2Des>(data);

    void OnNotEnoughBtnClick() => PassTheme.Of(Pass.Period).Show<PassChallengeServePanel, PassChallengeServeT2Panel>(data);
}
