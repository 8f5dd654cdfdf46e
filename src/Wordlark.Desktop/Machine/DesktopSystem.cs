/*
 * Answers questions about the computer and opens links in its browser. The model, language and
 * local address are kept after the first look, the device id is stored in the preferences, and
 * whether there is a network is asked anew each time. Both network questions go through
 * AskNetwork, which logs a failure and gives a fallback instead of throwing.
 */
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>What this computer is, each fact looked up only when it is asked for; and its browser.</summary>
public sealed class DesktopSystem(IPreferences preferences, ILogger log) : ISystem
{
    private const string DeviceIdKey = "device_id";

    /// <summary>Random, so that it says nothing about the machine or its owner.</summary>
    public string DeviceId => preferences[DeviceIdKey] ??= Guid.NewGuid().ToString("N");

    public string DeviceModel => field ??= $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public string Language => field ??= Languages.OfUser();

    public string AppVersion => typeof(DesktopSystem).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>
    /// Counts as reachable when the system cannot tell.
    /// </summary>
    public bool IsNetworkReachable => AskNetwork(NetworkInterface.GetIsNetworkAvailable, otherwise: true);

    /// <summary>
    /// An empty answer is kept as well, since only null leads to another look.
    /// </summary>
    public string LocalAddress => field ??= AskNetwork(FirstOwnAddress, otherwise: "");

    public void OpenUrl(string url)
    {
        // Other schemes, such as file, never reach the system's opener.
        if (WebAddress.Parse(url) is not { } address)
            log.LogWarning("Refused to open something that is not an http(s) address");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            log.LogWarning("Cannot open the browser: {Reason}", SDL_GetError());
    }

    /// <summary>
    /// The first IPv4 address of a card that is up and not loopback.
    /// </summary>
    private static string FirstOwnAddress() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(card => card.OperationalStatus == OperationalStatus.Up)
        .Where(card => card.NetworkInterfaceType != NetworkInterfaceType.Loopback)
        .SelectMany(card => card.GetIPProperties().UnicastAddresses)
        .FirstOrDefault(own => own.Address.AddressFamily == AddressFamily.InterNetwork)?.Address.ToString() ?? "";

    private T AskNetwork<T>(Func<T> question, T otherwise)
    {
        try
        {
            return question();
        }
        catch (NetworkInformationException problem)
        {
            log.LogWarning("The system does not describe its network: {Reason}", problem.Message);
            return otherwise;
        }
    }
}
