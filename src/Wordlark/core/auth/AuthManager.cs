namespace Wordlark.Core;

/// <summary>Who is signed in. There is no account server: a device has one profile, signed in again at every launch.</summary>
public sealed class AuthManager : Component
{
    /// <summary>The id of the one profile that a device has.</summary>
    public const string LocalProfileId = "ID";

    private readonly Signal _signedIn = new();
    private readonly Signal _signedOut = new();

    public static AuthManager Instance => Stage.Current.Service<AuthManager>();

    public static Signal OnSignInAction => Instance._signedIn;

    public static Signal OnSignOutAction => Instance._signedOut;

    private static AppSaveData Data => AppSaveData.Instance;

    public void SignIn(string tokenID, string email, string id)
    {
        (Data.LastUserToken, Data.LastUserMail, Data.LastUserID) = (tokenID, email, id);
        GeneralApplicationData.Authorized = true;
        _signedIn.Emit();
    }

    /// <summary>The token opens nothing: it only marks the device as signed in.</summary>
    public void LocalSignIn() => SignIn(tokenID: "local", email: "mail", id: LocalProfileId);

    public void SignOut()
    {
        (Data.LastUserToken, Data.LastUserID) = ("", "");
        GeneralApplicationData.Authorized = false;
        _signedOut.Emit();
    }

    protected override void OnStart()
    {
        if (Data.LastUserToken != "" && !GeneralApplicationData.Authorized)
            SignIn(Data.LastUserToken, Data.LastUserMail, Data.LastUserID);
    }
}
