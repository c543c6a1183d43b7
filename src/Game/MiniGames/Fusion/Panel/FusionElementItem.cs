namespace LanternLane.MiniGames;

/// <summary>An element ball: a planter on the shelf above the board, which grows the pieces of one taste.</summary>
public sealed class FusionElementItem(int itemId, Image icon, Node fullEffect, ProgressBar regrowth) : Component
{
    int shownSeconds = -1;

    public int ItemId => itemId;

    public static Node Build(int itemId)
    {
        var sparkles = new Emitter(Art.Get("fusion-spark")) { Interval = 0.5f, Area = new(130, 80), Distance = 40, Prewarm = true };
        var node = Kit.Stack(
            Kit.Icon(out var icon, 168),
            new Node().With(sparkles).On(Anchor.Center, 0, 24).As(out Node fullEffect),
            Kit.Progress(out var regrowth).Size(150, 44).On(Anchor.Bottom, 0, 6)).Size(180, 168);
        return node.OnTap(node.Add(new FusionElementItem(itemId, icon, fullEffect, regrowth)).OnCollect);
    }

    public void OnCollect()
    {
        Node.GetAbove<FusionPanel>()!.Board.OutputOrigin = Node.WorldPosition;
        bool picked = FusionGameController.Instance.ElementBallOutPut(itemId) > 0;
        icon.Node.StopTweens(complete: true);
        // A pick rocks the planter; a refused one, on a full board, unripe or without energy, trembles it, beside the refusal's words.
        if (!picked)
        {
            icon.Node.Shake(6, 0.3f);
            return;
        }
        SoundManager.Instance.PlayEffectOneShot(Sfx.GetMoney);
        icon.Node.ShakeRotation(8, 0.35f);
    }

    protected override void OnAwake()
    {
        GameData.Instance.SetFusionElementBallUnlock(itemId);
        icon.Show(FusionGameController.Instance.GetElementBall(itemId).Config.res);
    }

    protected override void OnUpdate()
    {
        var ball = FusionGameController.Instance.GetElementBall(itemId);
        (fullEffect.Active, regrowth.Node.Active, icon.Node.Alpha) = (ball.CanOutPut, !ball.CanOutPut, ball.CanOutPut ? 1 : 0.6f);
        if (ball.CanOutPut) return;
        regrowth.Fraction = ball.CurrentCdTime > 0 ? 1 - ball.OutPutCd / ball.CurrentCdTime : 1;
        if (shownSeconds != (int)ball.OutPutCd) regrowth.Label.Text = TimeTool.FormatTimeStr(shownSeconds = (int)ball.OutPutCd);
    }
}
