namespace LanternLane.Network;

/// <summary>A password field with an eye that shows or masks what was typed.</summary>
public static class ShowPwd
{
    public static Node Field(out InputField field, Words hint)
    {
        var input = Kit.Input(out var typed, hint, masked: true).Grow();
        var eye = Kit.Icon("icon-eye-shut", 72).As(out Image icon).Named("Eye");
        field = typed;
        return Kit.Row(input, eye.OnTap(() =>
        {
            typed.Masked = !typed.Masked;
            typed.Focus();
            icon.Show(typed.Masked ? "icon-eye-shut" : "icon-eye");
        }));
    }
}
