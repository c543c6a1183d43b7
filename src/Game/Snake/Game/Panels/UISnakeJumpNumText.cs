namespace Coiler.Game;

/// <summary>
/// A counter that runs up: a rise of ten or more shows random numbers between the old and the new value for a tenth of a second per
/// unit of the rise, then the new value; a smaller rise shows it at once.
/// </summary>
public sealed class UISnakeJumpNumText(Label numberText) : Component
{
    public float bounceDuration = 1;
    public int targetNumber;
    float currentBounceTime;
    int lastNumber;

    public Label Text => numberText;

    public void Reset()
    {
        lastNumber = 0;
        targetNumber = 0;
        numberText.Text = "0";
    }

    public void SetNumber(int target)
    {
        targetNumber = target;
        currentBounceTime = 0;
        bounceDuration = (target - lastNumber) / 10;
        lastNumber = target;
        StopRoutines();
        if (Node.ActiveInTree) Run(Bounce());
        else numberText.Text = PriceTag.Format(target);
    }

    IEnumerable<Wait> Bounce()
    {
        int.TryParse(numberText.Text, out var start);
        while (currentBounceTime < bounceDuration)
        {
            numberText.Text = PriceTag.Format((int)(start + (targetNumber - start) * Rng.Value));
            currentBounceTime += Time.Delta;
            yield return Wait.Frame;
        }
        numberText.Text = PriceTag.Format(targetNumber);
    }

    protected override void OnDisable() => lastNumber = 0;
}
