namespace Tavik;

/// <summary>Shows a fraction as a row of partly filled stars, each over a background star.</summary>
public sealed class StarLevelSlider(Image[] stars, Image[] backgrounds, StarLevelSlider.FillOrigin origin = default) : Component
{
    /// <summary>From the right, the stars show what is still missing.</summary>
    public enum FillOrigin { Left, Right }

    public int num => stars.Length;
    public float Value { get; private set; }

    public void SetValue(float value)
    {
        Value = value;
        for (int i = 0; i < num; i++)
        {
            float fill = Maths.Clamp01(value * num - i);
            stars[i].Fill = origin == FillOrigin.Left ? fill : 1 - fill;
        }
    }

    public void SetIcon(string starPath, string bgPath) => SetIcon(Assets.Get<Sprite>(starPath), Assets.Get<Sprite>(bgPath));

    public void SetIcon(Sprite? star, Sprite? background)
    {
        foreach (var image in stars) image.Sprite = star;
        foreach (var image in backgrounds) image.Sprite = background;
    }

    protected override void OnAwake()
    {
        if (origin == FillOrigin.Right)
            foreach (var star in stars) star.Node.Scale *= new Vector2(-1, 1);
        SetValue(Value);
    }
}
