namespace Tavik;

/// <summary>A customer of the challenge restaurant.</summary>
public sealed class GatePassRoleConfig : BaseConfig
{
    [Address] public string res { get; init; } = "";
    [Address] public string icon { get; init; } = "";
}
