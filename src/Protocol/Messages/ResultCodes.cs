// The values of "rlt". Everywhere 0 is success.
namespace LanternLane.Protocol;

/// <summary>
/// The general pair. The classes below add codes for single commands, so a number has a meaning
/// only together with its reply: 1 is KeyTaken, NotFound or Conflict.
/// </summary>
public static class Rlt
{
    public const int Ok = 0, Refused = -1;
}

public static class LoginRlt
{
    public const int TwoAccounts = -102, Banned = -103;
}

public static class SignUpRlt
{
    public const int KeyTaken = 1;
}

public static class AccountLookupRlt
{
    public const int NotFound = 1, AlreadyFetched = 2;
}

/// <summary>
/// A nonzero code that reports a binding made, so a test for 0 alone does not cover the good
/// outcomes.
/// </summary>
public static class ChannelBindRlt
{
    public const int NewlyBound = 1;
}

public static class BindAccountRlt
{
    public const int NameTaken = -2, AlreadyBound = -3, BadDetails = -4;
}

public static class UploadRlt
{
    public const int Conflict = 1;
}

public static class MailRlt
{
    public const int NotFound = 1, AlreadyAccepted = 2, ItemsWaiting = 3;
}

public static class OperatorRlt
{
    public const int NotAnOperator = 1, BadReward = 2, BadReceiver = 3;
}

/// <summary>
/// Unknown is -1, the same number as Rlt.Refused, so a gift code reply must be read with this
/// class.
/// </summary>
public static class GiftCodeRlt
{
    public const int Unknown = -1, Expired = -2, AlreadyUsed = -3, NotYetValid = -4, UsedUp = -5, Malformed = -6, WrongChannel = -10;
}

/// <summary>The "errorCode" of a refused version check.</summary>
public static class VersionError
{
    /// <summary>
    /// Belongs to CheckResponse.errorCode, not to rlt.
    /// </summary>
    public const int TooOld = 1, Maintenance = 2, UnknownChannel = 3;
}
