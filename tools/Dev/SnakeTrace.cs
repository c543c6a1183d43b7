/*
 * Writes the state of the snake arena to a text file as lines of name=value pairs parted by
 * spaces. Run loops without end, refilling one StringBuilder through Describe, which uses Field,
 * Point, Screen and NearestKeyNode for the single entries. The first six fields, up to endpanel,
 * stand on every line; the rest depend on how far the match has come, because Describe returns as
 * soon as something it needs is missing. A reader should therefore look fields up by name and not
 * by position.
 */
using System.Globalization;
using Coiler.Game;
using Coiler.Game.Entity.Food;
using Coiler.Game.Player;
using Coiler.Module;
using Coiler.Module.PVE;
using TKF.Module.Framework;

namespace LanternLane.Dev;

/// <summary>
/// <c>./dev play --snake-trace FILE</c>: while an arena match runs, a line every twentieth of a second with the player's head, the
/// exit and the nearest AI snakes, in map pixels and in screen pixels (from the top left, as a window driver clicks), and the purse.
/// A script can follow it to steer in the real window. It only reads: the match plays exactly as it would without it.
/// </summary>
static class SnakeTrace
{
    public static IEnumerable<Wait> Run(string path)
    {
        // An earlier trace at this path is overwritten. AutoFlush passes each line on as it is
        // written, so a script can follow the file live.
        using var file = new StreamWriter(path, append: false) { AutoFlush = true };
        var line = new System.Text.StringBuilder();
        while (true)
        {
            // Counted in real time and placed before the first line, so nothing is written until
            // one interval has passed.
            yield return Wait.RealSeconds(0.05f);
            line.Clear();
            Describe(line);
            file.WriteLine(line.ToString());
        }
    }

    static void Describe(System.Text.StringBuilder line)
    {
        var save = GameData.Instance;
        Field(line, "t", LanternLane.Engine.Time.UnscaledNow);
        Field(line, "diamonds", save.GetDiamond());
        Field(line, "snakecoins", BagManager.Instance.GetItemNum(SnakeLogicControl.SnakeCointID));
        Field(line, "revivals_used", save.GetCount(SnakeLogicControl.RebornPlayCOuntID));
        var controller = SnakeYearGameController.Existing;
        var game = controller is null ? null : (ModuleManager.Instance.GetModule(ModuleDef.PVEModule) as PVEModule)?.GetCurrentGame();
        // "none" without a match, "over" for one that is there but no longer running; pausing is
        // told apart only while it runs.
        Field(line, "match", game is null ? "none" : game.IsRunning ? (game.IsPaused ? "paused" : "running") : "over");
        var end = Tavik.UIManager.Existing?.FindUI<UISnakeGameEndPanel>();
        Field(line, "endpanel", end is not null && end.Node.IsAlive() && end.Node.ActiveInTree ? 1 : 0);
        if (game is null || !game.IsRunning || controller is null) return;
        var manager = GameManager.Instance;
        var view = Tavik.UIManager.Existing?.FindUI<UISnakeBattleView>();
        Field(line, "dietip", view is not null && view.DieTip.Node.ActiveInTree ? 1 : 0);
        Field(line, "collected", controller.GetPlayerRewardTotalCOunt());
        Field(line, "remain", game.GetRemainTime());
        Field(line, "frame", game.FrameIndex);
        if (manager.Context is not { } context) return;
        Point(line, "map", context.mapSize);
        var player = manager.GetPlayer(SnakeLogicControl.FocusPlayerId);
        if (player is not null)
        {
            Point(line, "head", player.HeadPos);
            Point(line, "dir", player.MoveDirection);
            Screen(line, "headpx", player.HeadPos, context);
        }
        var foods = manager.GetFoodList();
        for (var i = 0; i < foods.Count; i++)
        {
            // No break after a hit: with several exits in the list, the line carries an exit pair
            // for each.
            if (foods[i] is not NormalFood { IsExitPoint: true } exit) continue;
            Point(line, "exit", exit.Position());
            Screen(line, "exitpx", exit.Position(), context);
        }
        // The distances below are measured from the player's head, so without a player the line
        // ends here.
        if (player is null) return;
        // The nearest food, and each AI snake's head and its nearest key node to the player's head.
        var nearest = float.MaxValue;
        var food = Vector3.Zero;
        for (var i = 0; i < foods.Count; i++)
        {
            if (foods[i] is NormalFood { IsExitPoint: true }) continue;
            var d = Vector3.Distance(foods[i].Position(), player.HeadPos);
            if (d >= nearest) continue;
            nearest = d;
            food = foods[i].Position();
        }
        // Still MaxValue when there is no food but exits; the field is then left out, where
        // writing it would give a false 0,0.
        if (nearest < float.MaxValue) Point(line, "food", food);
        var list = manager.GetPlayerList();
        for (var i = 0; i < list.Count; i++)
        {
            var snake = list[i];
            if (snake == player) continue;
            var key = NearestKeyNode(snake, player.HeadPos);
            // Head, nearest key node and its distance. Snake 3 with its head at (120, 80.5) and a
            // key node at (100, 60), seen from a player at (103, 64), gives ai3=120,80.5,100,60,5.
            line.Append("ai").Append(snake.Id).Append('=')
                .Append(Format(snake.HeadPos.X)).Append(',').Append(Format(snake.HeadPos.Y)).Append(',')
                .Append(Format(key.X)).Append(',').Append(Format(key.Y)).Append(',')
                .Append(Format(Vector3.Distance(key, player.HeadPos))).Append(' ');
        }
    }

    /// <summary>
    /// Walks the chain of nodes from the head through Next and keeps the key node closest to the
    /// given point, the first one on a tie. With no key node it falls back to the snake's head
    /// position.
    /// </summary>
    static Vector3 NearestKeyNode(SnakePlayer snake, Vector3 from)
    {
        var best = snake.HeadPos;
        var bestDistance = float.MaxValue;
        for (var node = snake.Head as Coiler.Game.Entity.Snake.SnakeNode; node is not null; node = node.Next)
        {
            if (!node.IsKeyNode()) continue;
            var d = Vector3.Distance(node.Position(), from);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = node.Position();
        }
        return best;
    }

    /// <summary>A map point as the arena camera shows it, in screen pixels from the top left.</summary>
    static void Screen(System.Text.StringBuilder line, string name, Vector3 pos, GameContext context)
    {
        var camera = GameCamera.MainCamera;
        var root = SnakeYearGameController.Existing?.m_SceneRoot;
        // Leaves the pixel field out when there is no camera or scene, so a line can have head
        // without headpx.
        if (camera is null || root is null) return;
        var scene = root.Position + SnakeLogicControl.ViewToScene(context.EntityToViewPoint(pos));
        // Half the screen's height over the camera's half height is pixels per scene unit. At
        // height 1920 and half height 9.6 that is 100, so a point 2 units above the camera lies at
        // 960 + 200 = 1160 from the bottom, and the next line turns it into 760 from the top.
        var at = LanternLane.Engine.Screen.Size / 2 + (scene - camera.Node.Position) * (LanternLane.Engine.Screen.Height / 2 / camera.HalfHeight);
        line.Append(name).Append('=').Append(Format(at.X)).Append(',').Append(Format(LanternLane.Engine.Screen.Height - at.Y)).Append(' ');
    }

    static void Point(System.Text.StringBuilder line, string name, Vector3 p) =>
        line.Append(name).Append('=').Append(Format(p.X)).Append(',').Append(Format(p.Y)).Append(' ');

    /// <summary>
    /// Only floats are rounded by Format; other values are appended as their own text.
    /// </summary>
    static void Field(System.Text.StringBuilder line, string name, object value) =>
        line.Append(name).Append('=').Append(value is float f ? Format(f) : value).Append(' ');

    /// <summary>
    /// At most one decimal, and none for whole numbers: 12.0 becomes 12. The invariant culture
    /// keeps the decimal sign a point, since a comma already parts the coordinates.
    /// </summary>
    static string Format(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
