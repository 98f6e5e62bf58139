namespace Tovra.Platform.Devices;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    Success,
    NetworkError,
    HttpError,
}

/// <summary>Web requests. Awaiting one resumes on the main thread.</summary>
public static class Web
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    public static bool IsReachable => Engine.Current.Host.IsNetworkReachable();

    /// <summary>Posts a form. An address that is no HTTP address is a network error.</summary>
    public static async Task<WebResult> PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return WebResult.NetworkError;

        // A form may hold a secret, which a redirect would carry to another server.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout };
        using var form = new FormUrlEncodedContent(fields);
        try
        {
            using var response = await client.PostAsync(uri, form);
            return response.IsSuccessStatusCode ? WebResult.Success : WebResult.HttpError;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return WebResult.NetworkError;
        }
    }
}
