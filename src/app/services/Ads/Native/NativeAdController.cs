/// <summary>Paces native-ad requests: at most one starts each second, and at most four are in flight.</summary>
public sealed class NativeAdController : Component
{
    const float PACE = 1;
    const int MAX_IN_FLIGHT = 4;

    readonly Queue<Action> _requestQueue = [];
    int _requestCount;
    /// <summary>
    /// Starts full, so the first request waits about a second as well.
    /// </summary>
    float _delayTime = PACE;

    public void Register(Action? callback)
    {
        Log.Info("Register NativeAd" + Environment.StackTrace);
        if (callback is not null)
            _requestQueue.Enqueue(callback);
    }

    public void RequestAd()
    {
        // The limit is tested first, so a refused request stays in the queue.
        if (_requestCount >= MAX_IN_FLIGHT || !_requestQueue.TryDequeue(out var callback))
            return;

        _requestCount++;
        callback();
    }

    /// <summary>
    /// Whoever got a callback must call this when done. After four callbacks without it, no further
    /// request starts.
    /// </summary>
    public void RequestComplete() => _requestCount--;

    protected override void Update()
    {
        if (_delayTime > 0)
        {
            _delayTime -= Clock.Delta;
        }
        else if (_requestQueue.Count > 0)
        {
            // The wait restarts even when RequestAd refuses, so the next try comes a second later.
            _delayTime = PACE;
            RequestAd();
        }
    }
}
