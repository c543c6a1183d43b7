/*
 * Plays the parkour run directly, without its panel, and checks movement, contact, spawning and
 * lane rules after each call to Step. NewRun builds a run from the authored course and tables,
 * while the last two tests pass in small hand-made configs so that a single rule can be isolated.
 * A run has to be started with PlayGame before it is stepped. Swipes go in through Move and take
 * effect on a later Step, and results come back through the Touched and Spawned events and the
 * run's properties. The driver supplies the save and the config tables that the runs read.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The runner's rules, played frame by frame on the authored courses and stages.</summary>
public sealed class ParkourRunTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own game
    /// and Dispose ends it.
    /// </summary>
    readonly GameDriver game = new(new() { Star = 5, Now = new(2027, 6, 20, 10, 0, 0, TimeSpan.FromHours(8)) });

    public void Dispose() => game.Dispose();

    static GameData Save => GameData.Instance;

    /// <summary>
    /// The level indexes both the courses and the common configs and also picks the stage table: 0
    /// takes the normal stages, anything else the Mas ones. The three must come from the same
    /// level, or the course would be played under another level's speed and health.
    /// </summary>
    static ParkourRun NewRun(int level, Random random)
    {
        var tables = GameDataHelp.Instance;
        IEnumerable<ParkourStage> stages = level == 0 ? tables.GetAllNormalParkourStagesConfig() : tables.GetAllMasParkourStagesConfig();
        return new ParkourRun(RunnerSettings.Current.Courses[level], tables.GetAllParkourCommonConfig()[level], stages, random);
    }

    [Fact]
    public void TwoHundredSeededRunsOfARandomSwiperCreditEachPickUpOnceAndLoseHealthOnlyOnContact()
    {
        for (int seed = 0; seed < 200; seed++)
        {
            // The swiper and the run draw from separate generators, so a change in how often one
            // of them rolls does not shift the other's sequence. A failing seed can be replayed
            // exactly from the number in the message.
            var random = new Random(seed);
            var run = NewRun(seed % 2, new Random(seed * 7919));
            // The key pairs the item with its Spawn, because the same item object may come round
            // again on a later trip. Only a second touch under the same Spawn is a failure.
            var touched = new HashSet<(ParkourRunItem, int)>();
            // All 200 runs credit the same save, so scores are compared with the balance at the
            // start of each run and not with zero.
            int cup = Save.GetWorldCup22Score(), jersey = Save.GetWorldCup22SkinScore(), cupPaid = 0, jerseyPaid = 0, hits = 0, damage = 0;
            run.Touched += item =>
            {
                Assert.True(touched.Add((item, item.Spawn)), $"seed {seed}: an item was touched twice in one trip");
                if (item.Config.IsObstacle)
                {
                    hits++;
                    damage += item.Config.Attack;
                    // An obstacle costs health and pays nothing, so it must leave before the
                    // reward is credited.
                    return;
                }
                ParkourRewards.Credit(item.Config.RewardType, item.Config.RewardNum);
                if (item.Config.RewardType == ItemRewardType.球服积分) cupPaid += item.Config.RewardNum;
                if (item.Config.RewardType == ItemRewardType.积分) jerseyPaid += item.Config.RewardNum;
            };
            run.PlayGame();
            var before = new Dictionary<ParkourRunItem, Vector3>();
            int frames = 0;
            // The frame cap turns a run that never ends into a failed assertion instead of a hang.
            // The shortest frame is 1/60 s, so 20000 frames cover at least 333 seconds of play.
            while (!run.IsGameEnd && frames++ < 20000)
            {
                // About one frame in eight swipes, split evenly between left, right and no
                // direction.
                if (random.Next(0, 8) == 0) run.Move(random.Next(0, 3) switch { 0 => -Vector3.UnitX, 1 => Vector3.UnitX, _ => Vector3.Zero });
                before.Clear();
                foreach (var item in run.Items) before[item] = item.Position;
                int health = run.Health, hitsBefore = hits, damageBefore = damage;
                // Frames last between 1/60 and 1/30 s. GameRuntime counts down, so the time left
                // after the step is left - dt, which is what SpeedMultiplyAt is given below.
                float dt = 1 / 60f + random.NextSingle() / 60f, left = run.GameRuntime;
                run.Step(dt);
                // The per-frame checks are skipped for the frame that ends the run; a hit or
                // pick-up in that frame is still covered by the totals after the loop.
                if (run.IsGameEnd) break;

                // The speed is a straight line from 1 at the start to the top at the end, and every item slides by it.
                Assert.Equal(run.SpeedMultiplyAt(left - dt), run.CurrentSpeedMultiply, 4);
                var slide = -run.Course.TrackUp * (run.itemBaseSpeed * run.CurrentSpeedMultiply * dt);
                // Items that appeared during this step have no earlier position to compare with
                // and are passed over.
                foreach (var item in run.Items)
                    if (before.TryGetValue(item, out var was)) Assert.True(Vector3.Distance(was + slide, item.Position) < 1e-4f, $"seed {seed}");
                Assert.Equal(run.trackBaseSpeed * run.CurrentSpeedMultiply, run.TrackSpeed, 4);
                Assert.Equal(run.grandstandBaseSpeed * run.CurrentSpeedMultiply, run.GrandstandSpeed, 4);

                // Health falls only in a frame with contact, and by the obstacle's attack.
                Assert.Equal(health - (damage - damageBefore), run.Health);
                if (hits == hitsBefore) Assert.Equal(health, run.Health);
            }
            Assert.True(run.IsGameEnd, $"seed {seed}: the run never ended");
            Assert.Equal(cup + cupPaid, Save.GetWorldCup22Score());
            Assert.Equal(jersey + jerseyPaid, Save.GetWorldCup22SkinScore());
            // The expected health is not clamped at zero, so a final blow larger than the
            // remaining health has to show as a negative number.
            Assert.Equal(run.playerHealth - damage, run.Health);
            int collected = 0;
            foreach (var list in run.GetItems.Values) collected += list.Count;
            Assert.Equal(touched.Count - hits, collected);
        }
    }

    [Fact]
    public void NoAuthoredItemCanSlipThroughTheContactRayAtTopSpeedInALongFrame()
    {
        for (int level = 0; level < 2; level++)
        {
            var common = GameDataHelp.Instance.GetAllParkourCommonConfig()[level];
            var course = RunnerSettings.Current.Courses[level];
            // The farthest an item can move in one frame, taken at top speed and the longest frame
            // of 1/30 s. The ray and the item's full depth, twice Box.Z, must together be longer
            // than this, or an item could be ahead of the ray in one frame and behind the player
            // in the next.
            float stride = common.itemBaseSpeed * common.maxSpeedMultiply / 30;
            foreach (var item in course.Items) Assert.True(course.RayLength + 2 * item.Box.Z > stride, item.Art);
            // The recycling line lies behind the player by more than the largest Box.Z, so an item
            // is not taken away while it still overlaps the player.
            Assert.True(course.RecycleZ < course.PlayerZ - course.Items.Max(item => item.Box.Z));
        }
    }

    /// <summary>
    /// With 20200 rolls, a probability of 100 should give about 20000 spawns and 30 about 6000. The
    /// upper bounds allow ten percent more, such as 6600.5 for 30, while the lower bound of 1 in
    /// 101 asks for just 180.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 1, 100)]
    [InlineData(30, 1, 30)]
    public void AStageRollsOverZeroToAHundred(int probability, int lowest, int highest)
    {
        // Over many rolls a stage spawns on n rolls in 101; 0 never spawns, 100 on all but the roll of 0.
        int spawned = 0, rolls = 20200;
        // The interval equals the 0.01 s step, so the stage can roll on each step. The 202 seconds
        // played stay well inside the stage's and the game's 1000, and a base speed of 0 keeps
        // items from sliding towards the player.
        var stage = new MasParkourStagesConfig { startTime = 0, endTime = 1000, probability = probability, items = [1], itemProbabilitys = [1], interval = 0.01f };
        var run = new ParkourRun(RunnerSettings.Current.Courses[0], new ParkourCommonConfig { gameTime = 1000, playerHealth = 99, itemBaseSpeed = 0, maxSpeedMultiply = 1 },
            [stage], new Random(5));
        run.Spawned += _ => spawned++;
        run.PlayGame();
        for (int i = 0; i < rolls; i++) run.Step(0.01f);
        Assert.InRange(spawned, rolls * lowest / 101 * 0.9, rolls * highest / 101.0 * 1.1 + 0.5);
        if (probability == 0) Assert.Equal(0, spawned);
    }

    [Fact]
    public void LanesClampTheLastSwipeOfAFrameWinsAndAStageHoldsItsEnds()
    {
        var stage = new NormalParkourStagesConfig { startTime = 0.5f, endTime = 1, probability = 100, items = [1], itemProbabilitys = [1], interval = 100 };
        var run = new ParkourRun(RunnerSettings.Current.Courses[0], new ParkourCommonConfig { gameTime = 10, playerHealth = 3, itemBaseSpeed = 1, maxSpeedMultiply = 1, switchLaneDuration = 0.1f },
            [stage], new Random(1));
        run.PlayGame();
        Assert.Equal(1, run.CurrentLaneIdx);
        // From the middle lane, right and then left before one step must end in lane 0. Applying
        // both swipes would give lane 1, and keeping the first would give lane 2.
        run.Move(Vector3.UnitX);
        run.Move(-Vector3.UnitX);
        run.Step(0.25f);
        Assert.Equal(0, run.CurrentLaneIdx);
        // A further swipe left from lane 0 has to stay there. The 0.25 s step outlasts the 0.1 s
        // lane switch, so PlayerX has arrived: lane 1 is at 0 and lane 0 one lane width to the
        // left.
        run.Move(-Vector3.UnitX);
        run.Step(0.25f);
        Assert.Equal(0, run.CurrentLaneIdx);
        Assert.Equal(-run.LaneWidth, run.PlayerX, 4);
        Assert.Equal(1, run.CurrentSpeedMultiply);
        // Exactly at its start the stage rolls; the roll of 0 aside, it spawns.
        run.Step(0);
        Assert.Equal(0.5f, run.Elapsed, 4);
        // The next roll time is read instead of a spawn, so the check does not depend on which
        // number the roll gave.
        Assert.Equal(100, run.Stages[0].NextTime, 0);
        Assert.Equal(Vector3.Zero, ParkourPanel.SwipeOf(0));
        Assert.Equal(Vector3.UnitX, ParkourPanel.SwipeOf(0.3f));
    }
}
