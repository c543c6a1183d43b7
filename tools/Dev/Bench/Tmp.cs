/*
 * Reports the bytes allocated per frame in a filled late-game hall, after 200 unmeasured frames.
 */
namespace LanternLane.Dev;
static class Tmp { public static IEnumerable<Figure> Run(){ using var game = new GameDriver(LateGameFolder.Options); using var m = new FrameMeter(480); BusyHouse.Fill(game); RestaurantBench.ShowHall(game); for(int i=0;i<200;i++){game.Step();m.Draw();} yield return new("b", m.Read(5000).Bytes,""); } }
