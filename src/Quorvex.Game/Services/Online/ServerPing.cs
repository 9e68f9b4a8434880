using Quorvex.Game.Services.Web;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Online;

/// <summary>Asks the web service's connection test, a few times in a row, whether it answers.</summary>
public static class ServerPing
{
    /// <summary>How long an attempt may wait for its answer, in seconds of game time.</summary>
    public const float pingTimeout = 5;

    const int MaxAnswerBytes = 64 * 1024;

    public static bool LastPingState { get; internal set; }

    /// <summary>
    /// An answer ends the ping, a refusal too; a network error, an attempt cut off by the network going or one that
    /// takes too long uses up an attempt, and the next goes at once.
    /// </summary>
    public static IEnumerable<Wait> PingServer(bool attemptLogin, Action<bool> successCallback, Action failureCallback, int attempts)
    {
        for (; attempts > 0; attempts--)
        {
            string? body = null;
            var waited = 0f;
            var cutOff = false;
            Get(APIEndpoints.GetUrl(APIEndpoints.ConnectionTest), answer => body ??= answer ?? APIResponse.Failure);
            while (body is null && waited <= pingTimeout)
            {
                if (!Device.IsNetworkReachable)
                {
                    cutOff = true;
                    break;
                }
                yield return Wait.Frame;
                waited += GameTime.Delta;
            }
            if (cutOff || body is null or APIResponse.Failure)
                continue;

            LastPingState = APIResponse.Build<SuccessValidationResponse>(body).Success;
            if (LastPingState)
                successCallback(attemptLogin);
            else
                failureCallback();
            yield break;
        }
        LastPingState = false;
        failureCallback();
    }

    // The attempt's own time-out is in game time, and an answer later than that is dropped.
    static void Get(string url, Action<string?> answered)
    {
        var client = new HttpClient(Outside.Get<IWebService>().Handler, disposeHandler: false)
        {
            Timeout = TimeSpan.FromSeconds(NetworkRequest.timeoutSeconds),
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
        MainThread.When(client.GetStringAsync(url), request =>
        {
            client.Dispose();
            answered(request.IsCompletedSuccessfully ? request.Result : null);
        });
    }
}
