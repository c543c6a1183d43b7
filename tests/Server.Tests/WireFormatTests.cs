/*
 * Pins the formats that game and server share: tokens, the two encrypted envelopes, reply
 * decoding, version numbers and mail flags. Everything is called directly, without a server. A
 * failing vector means that one side could no longer read the other, so a change to the code must
 * not be answered by just updating the constant.
 */
namespace LanternLane.Server.Tests;

/// <summary>The vectors here were worked out by hand, apart from the code, so that game and server cannot be wrong together.</summary>
public class WireFormatTests
{
    const int Expiry = 1700003600;
    /// <summary>
    /// The parts are the signature, the expiry and then the fields, joined by colons.
    /// </summary>
    const string Login = "dcd57a3e440a49d7de5e716870d2cd72:1700003600:abc";
    const string Session = "838336963a460b1a6b9dc8c4d48b5c93:1700003600:abc:1:2:77";

    [Fact]
    public void TokensMatchTheirVectorsAndHoldThroughTheirLastSecond()
    {
        Assert.Equal(Login, new LoginToken(Expiry, "abc").Sign("salt"));
        Assert.Equal(Session, new SessionToken(Expiry, "abc", 1, 2, 77).Sign("salt"));
        Assert.Equal("abc", LoginToken.Verify(Login, "salt", Expiry)?.OpenId);
        Assert.Equal(77, SessionToken.Verify(Session, "salt", Expiry)?.Pid);

        // The token still holds at Expiry itself and lapses one second later.
        Assert.Null(SessionToken.Verify(Session, "salt", Expiry + 1));
        // Time 0 rules out expiry as the reason for refusal. What remains is a changed pid, and
        // then each kind of token offered as the other.
        Assert.Null(SessionToken.Verify(Session.Replace(":77", ":78"), "salt", 0));
        Assert.Null(SessionToken.Verify(Login, "salt", 0));
        Assert.Null(LoginToken.Verify(Session, "salt", 0));
    }

    [Fact]
    public void JsonEnvelopeMatchesItsVector()
    {
        const string body = "Hk4TExcdRAwGQ0hHWUtGS14PT0oCGgQCCxMJTBdBj+DZjPjgVBg=";
        Assert.Equal(
            body, CustomCryptograph.Encrypt(WireJson.Write(new ClientRequest { version = "5.0.0", channel = "火锅" }), "eleven-char"));
        // Line breaks inside the Base64 text must not matter, and the Chinese channel name must
        // survive the round trip.
        Assert.Equal("火锅", WireJson.Read<ClientRequest>(CustomCryptograph.Decrypt(body.Insert(8, "\r\n"), "eleven-char")).channel);
    }

    [Fact]
    public void RpcEnvelopeMatchesItsVector()
    {
        const string data = "30742CVIAQA9HQxoVFRdyCAESXQsvEUgcBAtcUFxBWQQOHFZQSkFZSUlbXQoAQRdbSVtIGxRBF1xJW1QdFwpDNBYNWQYV"
            + "QRdJR1UaHh8ERAU6DVEfFUEXW0lbWxoRDUMOCVsCUDYiD0dHD10AAwpCBUdDGkdeUwNbR1UaERQISBJHQxozUh4=";
        var message = new req_get_cdkey_reward { token = "t", pid = 7, channel = "FA", version = "5.0.0", cdkey = "A" };
        Assert.Equal(data, CustomCryptograph.EncryptBytes(WireJson.WriteBytes(message), "rpc-key8", noise: 42));
        Assert.StartsWith("""{"cmd":"get_cdkey_reward","token":"t",""", CustomCryptograph.DecryptChecked(data, "rpc-key8"));
        // The noise follows the first three digits as two more: 01 here, 42 in the vector above.
        Assert.StartsWith("00701", CustomCryptograph.EncryptBytes([7], "rpc-key8", noise: 1));
    }

    [Fact]
    public void RepliesDecodeByCommandAndBadOnesAreDroppedWithoutBeingQuoted()
    {
        List<string> log = [];
        // A new reply type changes this count, so it has to be raised together with it.
        Assert.Equal(29, ProtoBase.ReplyCommands.Count);
        Assert.Equal(5, Assert.IsType<res_sync_stime>(ProtoBase.Decode("""{"cmd":"sync_stime","time":5,"more":1}""", log.Add)).time);
        Assert.Equal("", Assert.IsType<res_login>(ProtoBase.Decode("""{"cmd":"login","ip":null}""", log.Add)).ip);
        // This spelling belongs to the request; the reply is spelled accept, so the command names
        // no reply.
        Assert.Null(ProtoBase.Decode("""{"cmd":"accpet_mail_items"}""", log.Add));
        Assert.Null(ProtoBase.Decode("""{"cmd":"login","openid":"secret","pid":"x"}""", log.Add));
        Assert.Equal(2, log.Count);
        Assert.DoesNotContain("secret", log[1]);
    }

    /// <summary>
    /// Each part weighs a thousand times the next, and at least three are counted, so 4.7 reads as
    /// 4.7.0. Empty parts are skipped: 1..4.10 gives 1, 4 and 10. With five parts the result is the
    /// single-precision value nearest to 10^12, not 10^12 itself.
    /// </summary>
    [Theory]
    [InlineData("4.7.4", 4007004)]
    [InlineData("4.7", 4007000)]
    [InlineData("1..4.10", 1004010)]
    [InlineData("1.2.3.4", 1002003004)]
    [InlineData("1.0.0.0.0", 999999995904)]
    [InlineData("", 0)]
    public void VersionsBecomeNumbers(string version, long number) => Assert.Equal(number, AppVersion.ToNumber(version));

    /// <summary>
    /// Serial 1 is bit 0 of word 1, serial 30 is its bit 29, and serial 31 starts word 2.
    /// </summary>
    [Fact]
    public void MailFlagsAreThirtyToAWord() => Assert.Equal(new() { [1] = 1 | 1 << 29, [2] = 1 }, MailFlags.Pack([1, 30, 31]));
}
