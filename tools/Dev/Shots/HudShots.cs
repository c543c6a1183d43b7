namespace LanternLane.Dev;

/// <summary>The buttons, badges and words over the restaurant, where they meet.</summary>
static class HudShots
{
    /// <summary>Pots and dishes under way in the kitchen, their dials counting, as a message comes up with the lower kitchen taken
    /// (as by a busy sink): it stands by the pass clear of the dials.</summary>
    [Shot(Star = 3)]
    static void MessageBesideTheKitchensDials(GameDriver game)
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        game.WaitUntil(() => Dials().Any(), seconds: 200);
        float lowest = Dials().Min(dial => dial.Y);
        Toast.Pointer = () => new Rect(0, 0, Screen.Width, lowest - 150);
        try
        {
            Toast.ShowByLangId(763122, UtilTool.GetFoodCategory((int)FoodCategory.小吃));
            game.Wait(0.3f);
        }
        finally
        {
            Toast.Pointer = null;
        }

        static IEnumerable<Rect> Dials() => Scenes.FindAll<BubbleMotion>()
            .Where(bubble => bubble.Node is { ActiveInTree: true, HasBox: true, Name: "Dial" }).Select(bubble => bubble.Node.Box.ScreenRect);
    }
}
