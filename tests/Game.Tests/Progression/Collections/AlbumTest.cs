/*
 * Gives the album tests a shared way to reach a window, press a node by its path and let the game
 * settle. Press finds its target through Shown, which throws when the node is not active, so a
 * broken step stops where it happens. Game must have been started before the helpers that use it.
 */
namespace LanternLane.Game.Tests;

/// <summary>A game whose album and atlas are reached from the home screen and worked by real taps.</summary>
public abstract class AlbumTest : PanelTest
{
    protected static string Text(int id, params object[] args) => LocalizationManager.GetString(id, args);

    protected static int Dot(string path) => RedPointMgr.Instance.GetRedDotCount($"Home/Collection{path}");

    protected void OpenAlbum(string chapter)
    {
        Press<HomePanel>("Album");
        Press<CollectionHomePanel>(chapter);
    }

    protected Node Shown<TPanel>(string path) where TPanel : BaseUI =>
        (typeof(TPanel) == typeof(HomePanel) ? Game.OnHome(path) : Game.Panel<TPanel>().Node.FindActive(path)) ?? throw new InvalidOperationException($"{typeof(TPanel).Name} shows no {path}.");

    /// <summary>
    /// A missing node gives false here where Shown would throw, but the panel itself is still
    /// fetched through Game.Panel.
    /// </summary>
    protected bool Shows<TPanel>(string path) where TPanel : BaseUI => Game.Panel<TPanel>().Node.FindActive(path) is not null;

    protected void Press<TPanel>(string path) where TPanel : BaseUI
    {
        Game.Tap(Shown<TPanel>(path));
        Game.Settle();
    }

    protected void Swipe(float x, float y)
    {
        // The offset is measured from the middle of the screen.
        Game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y));
        Game.Wait(1);
    }

    protected void CloseReward()
    {
        Game.Panel<GetEverythingPanel>().OnHidePanel();
        Game.Settle();
    }

    protected static void AssertOutline(Node cell, bool expected = true) =>
        Assert.Equal(expected ? Palette.Silhouette : Color.White, cell.GetBelow<Showcase>()!.Picture.Tint);
}
