/*
 * Moves one pooled walker along its road and tells the panel when it is through. Initialize must
 * come first, since it sets the road, the direction and the callback. The panel then calls Step
 * each frame; a jet within reach calls OnHurt, which starts two countdowns that Step runs down,
 * one for standing still and one for the animation. Reaching the goal or RecycleImidiatly hands
 * the walker back through done.
 */
namespace LanternLane.MiniGames;

/// <summary>A passer-by of the splash game: walks its road from one end to the other; splashed, it stops, turns grey, then runs off
/// faster. A walker is splashed once.</summary>
public sealed class WaterEnemyController : Component
{
    public const string moveAnimName = "move", idleAnimName = "idle";
    const float GoalDistance = 0.3f;
    static readonly Color Grey = new(87 / 255f, 87 / 255f, 87 / 255f, 1);

    public Puppet m_skelon = null!;
    public Node m_HitHintObj = null!;
    public SplashWaterGamePanel.Road road = null!;
    public bool movingRight, IsDied, IsActive;
    public float speed, pauseTime, lastDistance, runSpeedRatio, runAnimPlayRatio, npcHurtWaitTime;
    public int AddScore;
    float resumeIn;
    Action<WaterEnemyController>? done;

    public float X => Node.Box.Offset.X;

    public float Y => Node.Box.Offset.Y;

    float Goal => movingRight ? road.rightPoint : road.leftPoint;

    public void Initialize(SplashWaterGamePanel.Road onRoad, bool fromLeft, float walkSpeed, Action<WaterEnemyController> onDone, int skinId,
        float runRatio, float runAnimRatio, float stopTime)
    {
        (road, movingRight, speed, done) = (onRoad, fromLeft, walkSpeed, onDone);
        (runSpeedRatio, runAnimPlayRatio, npcHurtWaitTime) = (runRatio, runAnimRatio, stopTime);
        (IsDied, pauseTime, resumeIn, AddScore) = (false, 0, 0, onRoad.AddScore);
        Node.Box.Offset = new(fromLeft ? road.leftPoint : road.rightPoint, road.y);
        // The size comes from Scale.Y because Scale.X may still be negative from an earlier walk
        // to the left.
        Node.Scale = new((fromLeft ? 1 : -1) * MathF.Abs(Node.Scale.Y), MathF.Abs(Node.Scale.Y));
        lastDistance = MathF.Abs(Goal - X);
        m_skelon.Tint = Color.White;
        m_HitHintObj.Active = false;
        string? look = GameDataHelp.Instance.GetSkinConfigById(skinId)?.res;
        if (look is null || Assets.Get<PuppetLook>(look) is null)
        {
            Log.Error("SkeletonDataAsset Is Null ==> " + look);
            IsActive = false;
            return;
        }
        m_skelon.SetLook(look);
        m_skelon.Play(moveAnimName);
        IsActive = true;
    }

    /// <summary>One frame of walking; the panel steps every walker.</summary>
    public void Step(float dt)
    {
        if (resumeIn > 0 && (resumeIn -= dt) <= 0) ResumeWalkAnimation();
        if (!IsActive) return;
        if (pauseTime > 0)
        {
            pauseTime -= dt;
            return;
        }
        Node.Box.Offset = new(X + (movingRight ? speed : -speed) * dt, Y);
        float d = MathF.Abs(Goal - X);
        // The second test catches a step that jumps the goal: from 1 pixel short, a step of 4
        // lands 3 beyond, which is more than the last distance of 1.
        if (d < GoalDistance || d > lastDistance)
        {
            IsActive = false;
            done?.Invoke(this);
            return;
        }
        lastDistance = d;
    }

    /// <summary>
    /// IsDied makes later jets skip this walker, so its speed is multiplied once per walk;
    /// Initialize sets it afresh.
    /// </summary>
    public void OnHurt()
    {
        IsDied = true;
        pauseTime = npcHurtWaitTime;
        m_skelon.Play(idleAnimName);
        m_skelon.Tint = Grey;
        speed *= runSpeedRatio;
        m_HitHintObj.Active = true;
        // With a wait of 0.5 s, movement resumes after about 0.5 s and the run animation after
        // about 0.6 s.
        resumeIn = npcHurtWaitTime + 0.1f;
    }

    public void ResumeWalkAnimation()
    {
        m_HitHintObj.Active = false;
        m_skelon.Play(moveAnimName, speed: runAnimPlayRatio);
    }

    public void RecycleImidiatly()
    {
        IsActive = false;
        done?.Invoke(this);
    }
}
