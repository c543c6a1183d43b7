using Coiler.Service.UserManager.Data;
using TKF.Module.Framework;

namespace Coiler.Service.User;

/// <summary>Who is signed in to the arena: a local user, made by the login module.</summary>
public sealed class UserManager : ServiceModule<UserManager>
{
    UserData m_mainUserData = new();

    public UserData MainUserData => m_mainUserData;

    public void Init() => CheckSingleton();

    public void UpdateMainUserData(UserData data) => m_mainUserData = data;
}
