namespace LanternLane.Dev;

/// <summary>Steers a run as a careful player would: towards the lane with the most to gain and nothing to hit in the next stretch.</summary>
static class RunnerPilot
{
    public static Vector3 Steer(ParkourRun run, float lookAhead = 7)
    {
        int best = run.CurrentLaneIdx;
        float bestScore = float.MinValue;
        for (int lane = 0; lane < 3; lane++)
        {
            float x = (lane - 1) * run.LaneWidth, score = -MathF.Abs(lane - run.CurrentLaneIdx) * 0.1f;
            foreach (var item in run.Items)
            {
                if (item.IsRaycast || item.Position.Z < -0.2f || item.Position.Z > lookAhead) continue;
                if (MathF.Abs(item.Position.X - x) > item.Config.Box.X + 0.1f) continue;
                score += item.Config.IsObstacle ? -10 : 1;
            }
            if (score > bestScore) (best, bestScore) = (lane, score);
        }
        return best == run.CurrentLaneIdx ? Vector3.Zero : best < run.CurrentLaneIdx ? -Vector3.UnitX : Vector3.UnitX;
    }
}
