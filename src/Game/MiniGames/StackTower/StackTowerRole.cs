namespace LanternLane.MiniGames;

/// <summary>
/// The faces of the game: the box that hangs from the hook until it drops, and the cook beside the tower, who cheers each box that
/// settles with the next of three moves: a bounce, a lean one way, a lean the other. The count of moves carries on from game to game.
/// </summary>
public sealed class StackTowerRole(Image held, Node cook) : Component
{
    static int animIdx;

    public static int AnimIdx => animIdx;

    /// <summary>Shows the box on the hook, or an empty hook.</summary>
    public void Hold(StackTowerBox? box)
    {
        held.Node.Active = box is not null;
        if (box is null) return;
        held.Show(box.Template.Art);
        held.Node.Size(box.Template.Width + 12, box.Template.Height + 12);
    }

    /// <summary>Keeps the held box level while the rope swings.</summary>
    public void KeepLevel(float ropeRotation) => held.Node.Rotation = -ropeRotation;

    public void ChangeAnim()
    {
        animIdx = animIdx >= 2 ? 0 : animIdx + 1;
        cook.StopTweens(complete: true);
        var seq = cook.Sequence();
        switch (animIdx)
        {
            case 0:
                seq.Append(cook.TweenScale(new Vector2(1.1f, 0.9f), 0.1f)).Append(cook.TweenScale(new Vector2(0.95f, 1.08f), 0.12f))
                    .Append(cook.TweenScale(Vector2.One, 0.14f));
                break;
            case 1:
                seq.Append(cook.TweenRotation(9, 0.14f)).Append(cook.TweenRotation(0, 0.22f));
                break;
            default:
                seq.Append(cook.TweenRotation(-9, 0.14f)).Append(cook.TweenRotation(0, 0.22f));
                break;
        }
    }
}
