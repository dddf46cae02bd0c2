namespace Orrwn.Platform;

/// <summary>What the clients of outside services have in common.</summary>
public static class Web
{
    private const int LargestAnswer = 1 << 20;

    /// <summary>How long a service has to answer.</summary>
    public static TimeSpan Patience => TimeSpan.FromSeconds(15);

    /// <summary>Whether the machine has a network at all. It may still not reach a given service.</summary>
    public static bool IsOnline => Runtime.Current.Host.IsOnline;

    /// <summary>The address in a text, or null unless it is an http or https one.</summary>
    public static Uri? Address(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>A client on the host's network that neither waits nor reads without end.</summary>
    internal static HttpClient Connect(IHost host) =>
        new(host.OpenNetwork()) { Timeout = Patience, MaxResponseContentBufferSize = LargestAnswer };
}
