namespace LanternLane.Dev;

/// <summary>The festivals of the year, each on a day of its 2027 edition.</summary>
static class FestivalShots
{
    [Shot]
    static void Mooncak01ADTPanel(GameDriver game) => OnDay<Mooncak01ADTPanel>(game, new(2027, 9, 13));

    static void OnDay<T>(GameDriver game, DateTime date, object? param = null) where T : BaseUI
    {
        game.Skip(date - GameTime.Now.Date);
        game.CloseAllPanels();
        game.Open<T>(param);
    }
}
