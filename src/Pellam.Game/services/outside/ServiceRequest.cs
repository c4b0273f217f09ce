using System.Net.Http.Headers;

namespace Pellam;

/// <summary>One HTTP request to an outside service, made on another thread while a routine waits for it.</summary>
sealed class ServiceRequest
{
    // A redirected post would come back as a successful get, and its events would count as delivered.
    static readonly HttpClient Client =
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = TimeSpan.FromSeconds(30) };

    readonly Task exchange;

    ServiceRequest(Func<HttpRequestMessage> compose) => exchange = Task.Run(async () =>
    {
        using var request = compose();
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        response.EnsureSuccessStatusCode();
    });

    public Wait UntilOver => Wait.Until(() => exchange.IsCompleted);

    /// <summary>Once the request is over: what went wrong, or none.</summary>
    public string? Error =>
        exchange.IsCanceled ? "The server took too long to answer." : exchange.Exception?.InnerException?.Message;

    public static ServiceRequest Get(string address) => new(() => new HttpRequestMessage(HttpMethod.Get, address));

    public static ServiceRequest PostSigned(string address, string json, string sign) =>
        new(() => new HttpRequestMessage(HttpMethod.Post, address)
        {
            Headers = { { "sign", sign } },
            Content = new StringContent(json, SafeFile.Utf8, new MediaTypeHeaderValue("application/json")),
        });
}
