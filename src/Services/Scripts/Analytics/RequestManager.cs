using System.Text.RegularExpressions;

namespace PocketArcade.Services;

/// <summary>Posts JSON to the publisher's web API off the frame's path, and hands back one finished request a frame.</summary>
public sealed partial class RequestManager : BaseManager
{
    const int VERSION = 6;
    const int AndroidPlatform = 2;

    static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(2);

    public required IAdvertisingIdSource advertisingIds;

    readonly List<(WebPost Post, OnComplete? Callback)> _requests = [];

    /// <summary>Takes the response's text, or null if the request failed.</summary>
    public delegate void OnComplete(string? response);

    /// <summary>Whether the settings name a server. With none, there is nothing to post to.</summary>
    public bool HasAddress => BaseAddress(prod: false) != "";

    protected override int StepOrder => StartOrder.Foundations;

    public string GetUrlEmptyStatic(string path, bool prod) => $"{BaseAddress(prod)}{VERSION}/{path}";

    public string GetUrlEmpty(string path) => GetUrlEmptyStatic(path, prod: false);

    public int GetPlatform() => AndroidPlatform;

    public int GetDevicePlatform() => GetPlatform();

    public string GetDeviceKey() => qzManager.dataManager.GetDeviceId();

    public string GetAdvertisingId() => qzManager.dataManager.GetAdvertisingId();

    public string GetDeviceAdvertisingId() => GetAdvertisingId();

    public string GetGameKey() => Config.gameQzId;

    public string GetGameVersion() => Config.AppVersion;

    public string GetGameAbTesting() => qzManager.abTestingManager.GetPlayerSample();

    /// <summary>Sends a post and returns at once. One that fails is neither retried nor stored.</summary>
    public void SendPost(string uri, string data, OnComplete? onComplete = null)
    {
        _requests.Add((new(uri, data), onComplete));

        // The game key is also the debug window's password.
        DebugLog($"[POST] {WebAddress.ForLog(uri)} = {GameKeyValue().Replace(data, "$1\"***\"")}");
    }

    /// <summary>Gives the posts on their way a moment to arrive, since they would die with the process.</summary>
    public void FinishPosts() => Task.WaitAll([.. _requests.Select(request => request.Post.Outcome)], LongestWaitAtQuit);

    protected override void OnCreate() => qzManager.requestManager = this;

    protected override void OnStart()
    {
        if (HasAddress && WebAddress.Parse(GetUrlEmpty("")) is null)
            QZConfig.LogWarning(Log, "[Requests] the API's address is not an http or https one");
        advertisingIds.RequestAdvertisingId(id =>
        {
            if (!string.IsNullOrEmpty(id))
                qzManager.dataManager.SetAdvertisingId(id);
        });
    }

    protected override void OnFrame()
    {
        int done = _requests.FindIndex(static request => request.Post.Outcome.IsCompleted);
        if (done < 0)
            return;

        // Forgotten first, so that a callback that throws is not called again.
        var (post, callback) = _requests[done];
        _requests.RemoveAt(done);
        var (response, error) = post.Outcome.Result;
        callback?.Invoke(response);
        if (error is not null)
            DebugLog($"[{typeof(WebPost).FullName}][ERROR] {WebAddress.ForLog(post.Address)} {error}");
    }

    string BaseAddress(bool prod) => Config.DEV_MODE && !prod ? Config.URL_DEV : Config.URL_PROD;

    void DebugLog(string message)
    {
        if (Config.activeLogs.HasFlag(QZLogCategories.CVRequests))
            Log.Info($"[Corvel - Request]{message}");
    }

    [GeneratedRegex("""("game_key"\s*:\s*)"(?:[^"\\]|\\.)*["]""")]
    private static partial Regex GameKeyValue();
}
