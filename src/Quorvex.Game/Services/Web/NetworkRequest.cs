/*
 * Each static sender builds a message and passes it to the scene's instance, whose Send starts the
 * exchange on a client of its own. Exchange yields only a status and the whole body. The code
 * given to MainThread.When then cleans up, logs a failure and reduces it to a null body. The
 * senders translate that null: text requests into the failure word, picture requests into a null
 * sprite.
 */
using System.Net.Http.Headers;
using System.Text;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Web;

/// <summary>
/// Sends requests to the web service and hands each answer, in a later frame, to its callback: the body text, or
/// <see cref="APIResponse.Failure"/> after a network error, a time-out or an error status. Nothing is retried.
/// </summary>
public sealed class NetworkRequest : Singleton<NetworkRequest>
{
    public const float timeoutSeconds = 5;
    const float PictureTimeoutSeconds = 20;
    /// <summary>
    /// 1,048,576 bytes. A longer body makes the client fail the request, so the caller sees a
    /// failure and not a cut-off text.
    /// </summary>
    const int MaxTextBytes = 1 << 20;
    const int MaxPictureBytes = 8 << 20;

    /// <summary>Without a <see cref="NetworkRequest"/> in the scene nothing is sent and nobody is called back.</summary>
    public static void SendPostRequest(string url, APIRequest data, Action<string>? callback)
    {
        // The request type chooses its own format. ByteArrayContent sets no content type by
        // itself, so the form's has to be given here.
        HttpContent content = data.SendAsForm()
            ? new ByteArrayContent(Encoding.UTF8.GetBytes(data.ToForm().Encode()))
            {
                Headers = { ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded") },
            }
            : new StringContent(data.SerializeToJSON(), Encoding.UTF8, "application/json");
        SendForText(new HttpRequestMessage(HttpMethod.Post, url) { Content = content }, callback);
    }

    public static void SendGetRequest(string url, Action<string>? callback) => SendForText(new HttpRequestMessage(HttpMethod.Get, url), callback);

    /// <summary>Calls back with null when there is no picture to be had.</summary>
    public static void SendGetTextureRequest(string url, Action<Sprite?>? callback) =>
        Instance?.Send(new HttpRequestMessage(HttpMethod.Get, url), PictureTimeoutSeconds, MaxPictureBytes, body =>
        {
            if (body is null)
                Log.Warning($"UWR ERROR no picture at {url}");
            callback?.Invoke(body is null ? null : Sprite.Decode("account picture", body));
        });

    static void SendForText(HttpRequestMessage request, Action<string>? callback) =>
        Instance?.Send(request, timeoutSeconds, MaxTextBytes, body => callback?.Invoke(body is null ? APIResponse.Failure : Decode(body)));

    static string Decode(byte[] body)
    {
        try
        {
            // Strict decoding throws on bytes that are not UTF-8, where the default would put
            // replacement characters into the text and pass it on as a good answer.
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(body);
        }
        catch (DecoderFallbackException)
        {
            return APIResponse.Failure;
        }
    }

    void Send(HttpRequestMessage request, float seconds, int maxBytes, Action<byte[]?> done)
    {
        // Time-out and size limit belong to a client and cannot change once it has sent something,
        // so each request gets its own. The handler is shared, and disposing it with the client
        // would break later requests.
        var client = new HttpClient(Outside.Get<IWebService>().Handler, disposeHandler: false)
        {
            Timeout = TimeSpan.FromSeconds(seconds),
            MaxResponseContentBufferSize = maxBytes,
        };
        MainThread.When(Exchange(client, request), finished =>
        {
            client.Dispose();
            request.Dispose();
            // Only the path is logged, so the query string stays out of these warnings.
            var path = request.RequestUri?.AbsolutePath;
            byte[]? body = null;
            // The task's state is checked before Result is read, because Result throws for a
            // failed or cancelled task. A 204 passes as success with an empty body, which text
            // callers receive as "".
            if (!finished.IsCompletedSuccessfully)
                Log.Warning($"The request to {path} got no answer: {Reason(finished.Exception)}");
            else if (finished.Result is not (>= 200 and < 300, var answer))
                Log.Warning($"The request to {path} was answered with the status {finished.Result.Status}.");
            else
                body = answer;
            // An answer that arrives after this component is destroyed is dropped without a
            // callback, but the client and request above are still disposed.
            if (!IsDestroyed)
                done(body);
        });
    }

    static async Task<(int Status, byte[] Body)> Exchange(HttpClient client, HttpRequestMessage request)
    {
        // Reading the whole content inside SendAsync keeps the body, and not just the headers,
        // under the client's time-out and size limit.
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead).ConfigureAwait(false);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
    }

    static string Reason(AggregateException? failure) => failure?.InnerException switch
    {
        TaskCanceledException => "it timed out",
        { } inner => inner.Message,
        null => "it was cancelled",
    };
}
