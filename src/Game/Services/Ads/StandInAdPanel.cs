namespace LanternLane.Services;

/// <summary>Stands in for an ad, and says so: what the ad is watched for, or else one of the house's foods, for three seconds, after
/// which its argument runs.</summary>
public sealed partial class StandInAdPanel : BaseUI
{
    public const float Seconds = 3;
    public const int CollectText = 645003;

    const int CountdownText = 645002, TodaysSpecialText = 645000;

    Action? onFinished;

    protected override void OnShow(object? arg)
    {
        onFinished = arg as Action;
        Run(CountDown());
        // An ad watched for an offer (a find's gold) shows what it is watched for; any other shows one of the house's dishes.
        if (AD.Existing?.Pitch is { } offer)
        {
            titleText.Text = LocalizationManager.GetString(offer.Title);
            dish.Show(offer.Icon);
            (dishName.Text, blurb.Text) = (offer.Reward, offer.Words);
            return;
        }
        titleText.Text = LocalizationManager.GetString(TodaysSpecialText);
        var dishes = FoodStockManager.Instance.GetAllFoodData().FindAll(food => food.Config.sub_id != (int)FoodKind.Condiment);
        var food = Rng.Pick(dishes.FindAll(food => food.IsUnlock) is [_, ..] owned ? owned : dishes).Config;
        dish.Show(food.icon);
        dishName.Text = LocalizationManager.GetString(food.name);
        blurb.Text = ((Words)food.info).ToString();
    }

    /// <summary>The bar fills toward the reward as the words count its seconds down, full as they come to nought: its empty part is
    /// the time still to wait, at most a second more than they say, so that "Reward in 1 s" stands beside a bar two thirds full or
    /// more, never beside one nearly empty.</summary>
    IEnumerable<Wait> CountDown()
    {
        (countdown.Node.Active, collect.Active) = (true, false);
        int shown = 0;
        for (float left = Seconds; left > 0; left -= Time.UnscaledDelta)
        {
            countdown.Fraction = 1 - left / Seconds;
            int whole = (int)MathF.Ceiling(left);
            if (whole != shown) countdown.Label.Text = LocalizationManager.GetString(CountdownText, shown = whole);
            yield return Wait.Frame;
        }
        (countdown.Node.Active, collect.Active) = (false, true);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Serve);
        onFinished?.Invoke();
    }
}
