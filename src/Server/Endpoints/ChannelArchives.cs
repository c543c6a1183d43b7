namespace LanternLane.Server;

/// <summary>
/// The endpoints that a channel login token opens: the archive of the player behind the profile, and the invite score.
/// </summary>
sealed class ChannelArchives(Realm realm)
{
    /// <summary>The game forgets its token on exactly this text.</summary>
    const string TokenError = "token error!";

    public SaveResponse Save(SaveRequest request)
    {
        if (realm.Profiles.ByToken(request.token) is not { } profile) return new() { error = TokenError };
        realm.StoreArchive(profile, request.archive, request.version, profile.SaveTag);
        return new() { succeed = true, archive_time = realm.Now };
    }

    public SyncDataResponse Sync(SyncDataRequest request)
    {
        if (realm.Profiles.ByToken(request.token) is not { } profile) return new() { error = TokenError };
        realm.StoreArchive(profile, request.archive, request.version, request.save_tag);
        return new() { succeed = true };
    }

    public RestoreSaveResponse Recover(TokenRequest request) => realm.Profiles.ByToken(request.token) is not { } profile
        ? new() { error = TokenError }
        : realm.ArchiveOf(profile) is { Data: not "" } archive ? new() { succeed = true, archive = archive.Data }
        : new() { error = "no archive" };

    /// <summary>Takes a session token as well, since most players never sign in with a platform.</summary>
    public ScoreResponse InviteScore(TokenRequest request)
    {
        var account = realm.AccountOfSession(request.token);
        if (realm.Profiles.ByToken(request.token) is { } profile) account = realm.AccountOf(profile);
        return account == null ? new() { error = TokenError } : new() { succeed = true, score = account.InviteScore };
    }

    public GameLoginTokenResponse TokenLogin(GameLoginTokenRequest request)
    {
        if (!CryptographHelper.SecretsEqual(request.pwd, realm.Settings.Keys.tokenLoginPassword)) return new() { error = "wrong password" };
        if (realm.Profiles.ByToken(request.token) is not { } profile) return new() { error = TokenError };
        var archive = realm.ArchiveOf(profile);
        return new()
        {
            succeed = true,
            id = profile.OpenId,
            token = request.token,
            name = profile.Name,
            create_time = profile.Created,
            login_time = realm.Now,
            archive = archive.Data,
            archive_time = archive.Time,
            modify_time = archive.Time,
            archive_version = archive.Version,
            save_tag = profile.SaveTag,
        };
    }
}
