/*
 * Runs one round of the mining game on screen. OnShow fills the rules' grid, makes a node for each
 * item and starts the swing; OnUpdate then advances the rules and redraws from their state. The
 * rules answer through Caught and Over, raised inside that update, which add to the round's tally
 * and open the end panel. Points are saved by the rules, so the tally here is only for show.
 */
namespace LanternLane.MiniGames;

/// <summary>Hosts the mining game: the field, the clock, the points of this game, and the way out.</summary>
public sealed partial class MiningGamePanel : BaseUI
{
    public const string CatchSound = "Audio/kaikuang_huode.mp3";

    readonly MiningGame m_miningGame = new();
    readonly Dictionary<MiningGame.Item, Node> itemNodes = [];
    readonly StepScores stepScores = new();
    /// <summary>
    /// The -1 matches no clock value, since the seconds shown never fall below 0, so the first
    /// update of a round writes the clock.
    /// </summary>
    int getIntegral, m_remainTime = -1;

    public MiningGame Game => m_miningGame;
    public int Points => getIntegral;

    protected override void OnAwake()
    {
        m_miningGame.Caught += OnCaught;
        m_miningGame.Over += OpenEnd;
    }

    protected override void OnShow(object? arg)
    {
        getIntegral = 0;
        integralInfo.Text = "0";
        // The order matters: BuildItems reads the items Create has just buried, and Begin sets the
        // angle, rope length and clock that Draw and OnUpdate read.
        m_miningGame.Create();
        BuildItems();
        m_miningGame.Begin();
        m_remainTime = -1;
        Physics.Mode = PhysicsMode.Automatic;
        Draw();
    }

    protected override void OnHide()
    {
        Physics.Mode = PhysicsMode.Stopped;
        m_miningGame.Stop();
        m_miningGame.Clear();
        ClearItems();
    }

    protected override void OnUpdate()
    {
        m_miningGame.Update(Time.Delta);
        Draw();
        // Fractions are dropped, so 119.98 seconds left reads 01:59. The text is rewritten only
        // when the whole second changes.
        int left = Math.Max(0, (int)m_miningGame.remainTime);
        if (left == m_remainTime) return;
        m_remainTime = left;
        m_time.Text = $"{left / 60:D2}:{left % 60:D2}";
    }

    /// <summary>The leave button: the points won so far are already saved.</summary>
    public void OnExit() => ConfirmPanel.ShowByLangId(ArcadeText.LeaveTitle, ArcadeText.LeaveText, () =>
    {
        // Stop doesn't raise Over, so the end panel has to be opened by hand here.
        m_miningGame.Stop();
        OpenEnd();
    });

    void OpenEnd()
    {
        Msg.Send(MsgType.MiningGameOver);
        EndPanel.Show(getIntegral);
    }

    void OnCaught(MiningGame.Item item)
    {
        Msg.MiningGameItem.Send(item.Award);
        // Adds to the round's tally only; the rules paid the award into the save just before
        // raising Caught, and paying here would count it twice.
        getIntegral += item.Award;
        integralInfo.Text = PriceTag.Format(getIntegral);
        SoundManager.Instance.PlayEffectOneShot(CatchSound);
        ShowStepScore(item.Award, item.Position);
        RemoveItemNode(item);
    }

    void ShowStepScore(int points, Vector2 at)
    {
        // Keeps the item's x but takes the height of the hook at rest, 100 below the pivot, which
        // is 960 in the field.
        var (x, y) = ToField(new(at.X, m_miningGame.m_intValue.Y * -1));
        stepScores.Show(points, field, Anchor.BottomLeft, x, y);
    }

    void BuildItems()
    {
        ClearItems();
        foreach (var item in m_miningGame.Items)
        {
            var node = ItemTemplate(item);
            itemLayer.AddChild(node);
            itemNodes[item] = node;
        }
    }

    void ClearItems()
    {
        foreach (var node in itemNodes.Values) node.Destroy();
        itemNodes.Clear();
    }

    void RemoveItemNode(MiningGame.Item item)
    {
        if (itemNodes.Remove(item, out var node)) node.Destroy();
    }

    /// <summary>Puts the rope, the hook and whatever hangs on it where the rules say they are.</summary>
    void Draw()
    {
        var game = m_miningGame;
        var tip = game.Tip;
        var (px, py) = ToField(Vector2.Zero);
        // The rope is placed by its middle and stretched to its full length. Hanging straight at
        // length 100, its middle is at 1110 and its height 300, so it spans from the pivot at 1260
        // down to the tip at 960.
        var (mx, my) = ToField(tip / 2);
        rope.Box.Offset = new(mx, my);
        rope.Box.Height = game.m_curLength * Scale;
        rope.Rotation = game.m_curAngle;
        var (tx, ty) = ToField(tip);
        // After a miss the rope is also in Drag but carries nothing, so the open hook stays in
        // view on the way back.
        bool loaded = game.m_state == MiningGame.State.Drag && game.m_curItem is not null;
        hook.Box.Offset = new(tx, ty);
        hook.Rotation = game.m_curAngle;
        hook.Active = !loaded;
        hook2.Box.Offset = new(tx, ty);
        hook2.Rotation = game.m_curAngle;
        hook2.Active = loaded;
        pivot.Box.Offset = new(px, py);
        if (game.m_curItem is { } carried && itemNodes.TryGetValue(carried, out var node))
        {
            // The rules hold a carried item right at the tip; it is drawn 0.8 of its radius
            // further along the rope, so it hangs from the hook instead of covering it. Radius 20
            // gives 16 units, or 48 pixels.
            var (cx, cy) = ToField(carried.Position + MiningGame.TipAt(game.m_curAngle, carried.Radius * 0.8f));
            node.Box.Offset = new(cx, cy);
            node.Rotation = game.m_curAngle;
        }
    }
}
