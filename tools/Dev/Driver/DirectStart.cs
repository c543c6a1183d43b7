namespace LanternLane.Dev;

/// <summary>The short road into the game: the tables, then the restaurant, with no boot screen, server or login.</summary>
public static class DirectStart
{
    public static IEnumerable<Wait> Steps(GameOptions options)
    {
        Assets.Register(typeof(BaseUI).Assembly);
        PopManager.Held = options.LoadsMain && !options.PopUps;
        ConfigMgr.InitNow();
        if (options.AllFestivals) AllFestivals.Open();
        if (options.Star is { } star) PreparedSave.Write(star, options.Delivery);
        options.Prepare?.Invoke();
        // The gains of a prepared save are old news.
        UIManager.Existing?.Hide<TiaoziPanel>();
        if (!options.LoadsMain) yield break;
        yield return Scenes.Load("Main");
        var main = Scenes.Find<Main>()!;
        yield return Wait.Until(() => main.Started is { IsDone: true });
    }
}
