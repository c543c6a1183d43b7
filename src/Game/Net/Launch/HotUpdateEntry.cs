/// <summary>The game module's entry. The boot module finds it by this name, outside any namespace; scene "Login" does the work.</summary>
public static class HotUpdateEntry
{
    public static void Entry() => Log.Info("HotUpdateEntry.Entry");
}
