namespace Wordlark.Core;

/// <summary>Asked before anything that needs the network is opened.</summary>
public static class CheckInternetConnection
{
    public static bool IsConnected() => Stage.Current.Device.System.IsNetworkReachable;
}
