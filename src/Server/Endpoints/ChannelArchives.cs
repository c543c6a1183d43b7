namespace LanternLane.Server;

/// <summary>
/// The endpoints that a channel login token opens: a profile's own archive, which older versions used, and the invite score.
/// </summary>
sealed class ChannelArchives(Realm realm)
{
    /// <summary>The game forgets its token on exactly this text.</summary>
    const string TokenError = "token error!";

    public SaveResponse Save(SaveRequest request)
    {
        if (realm.Profiles.ByToken(request.token) is not { } profile) return new() { error = TokenError };
        realm.Profiles.StoreArchive(profile, Archive.Checked(request.archive), realm.Now, request.version, profile.SaveTag);
        return new() { succeed = true, archive_time = realm.Now };
    }

    public SyncDataResponse Sync(SyncDataRequest request)
    {
        if (realm.Profiles.ByToken(request.token) is not { } profile) return new() { error = TokenError };
        realm.Profiles.StoreArchive(profile, Archive.Checked(request.archive), realm.Now, request.version, request.save_tag);
        return new() { succeed = true };
    }

    public RestoreSaveResponse Recover(TokenRequest request) => realm.Profiles.ByToken(request.token) switch
    {
        null => new() { error = TokenError },
        { Archive: "" } => new() { error = "no archive" },
        var profile => new() { succeed = true, archive = profile.Archive },
    };

    /// <summary>Takes a session token as well, since most players never sign in with a platform.</summary>
    public ScoreResponse InviteScore(TokenRequest request)
    {
        var account = realm.AccountOfSession(request.token);
        if (realm.Profiles.ByToken(request.token) is { } profile) account = realm.Accounts.ByOpenId($"{request.channel}_{profile.OpenId}");
        return account == null ? new() { error = TokenError } : new() { succeed = true, score = account.InviteScore };
    }

    public GameLoginTokenResponse TokenLogin(GameLoginTokenRequest request)
    {
        if (!CryptographHelper.SecretsEqual(request.pwd, realm.Settings.Keys.tokenLoginPassword)) return new() { error = "wrong password" };
        if (realm.Profiles.ByToken(request.token) is not { } profile) return new() { error = TokenError };
        return new()
        {
            succeed = true,
            id = profile.OpenId,
            token = request.token,
            name = profile.Name,
            create_time = profile.Created,
            login_time = realm.Now,
            archive = profile.Archive,
            archive_time = profile.ArchiveTime,
            modify_time = profile.ArchiveTime,
            archive_version = profile.ArchiveVersion,
            save_tag = profile.SaveTag,
        };
    }
}
