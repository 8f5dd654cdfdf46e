namespace Wordlark.Core;

/// <summary>The provider behind the account screens. It reaches no server, so it completes at once and never fails.</summary>
public static class GoogleAuth
{
    public static void OnSignIn(Action? onFail, Action? onComplete)
    {
        onComplete?.Invoke();
        AuthManager.Instance.LocalSignIn();
    }
}
