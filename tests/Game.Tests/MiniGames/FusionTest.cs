/*
 * Gives fusion tests a fresh game each, since xUnit constructs the class anew for every test and
 * disposes it afterwards. Board and Save fetch the current instance at each use, so no reference
 * is held across a restart.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>A running game and the pieces that the tests of the board, the cat and recipe development lay out.</summary>
public abstract class FusionTest : IDisposable
{
    protected const int Basket = 1021, Envelope = 1031, LemonTree = 1011, Lemon = 1101, Lemons = 1102, ChilliPaste = 1405, Coin = 1701;

    protected readonly GameDriver game = GameDriver.AtStar(3);

    protected static FusionGameController Board => FusionGameController.Instance;
    protected static GameData Save => GameData.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// ToList takes a copy first, because removing pieces while enumerating the live collection
    /// could break the loop.
    /// </summary>
    protected static void ClearBoard() => Board.Items.ToList().ForEach(Board.RemoveItem);

    protected static void FillBoard()
    {
        while (Board.GetSpaceCount() > 0) Board.AddDropItem(Lemon);
    }

    protected static FusionRuntimeItemData Put(int x, int y, int id, bool locked = false, bool boxed = false)
    {
        // A boxed piece is always locked too, whatever the locked argument says.
        var item = new FusionRuntimeItemData(new FusionItemData(id) { isLock = locked || boxed, isBox = boxed });
        Board.SetDynamicData(new(x, y), item);
        return item;
    }

    protected static int IdAt(int x, int y) => Board.GetRuntimeItemData(x, y)?.ID ?? 0;

    /// <summary>
    /// Adds the difference: with 30 points held, SetEnergy(5) adds -25.
    /// </summary>
    protected static void SetEnergy(int points) => Save.AddActionPoint(points - Save.GetActionPoint());

    protected void AssertToast(Words text)
    {
        game.Step(3);
        Assert.Contains(text.ToString(), game.Texts());
    }
}
