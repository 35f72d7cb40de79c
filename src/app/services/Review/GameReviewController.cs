/*
 * Runs the store's review in two steps, first asking for leave and then launching the screen with
 * what the store returned. ShowReview starts this as a routine that waits for each task frame by
 * frame, so the main loop keeps running.
 */
using Korvane.System.General;

namespace BaseSource;

/// <summary>Asks for a store review whenever it is told to, until that has gone through once.</summary>
public sealed class GameReviewController : Service<GameReviewController>
{
    public required IStoreReviewService reviewManager;

    public static bool RequestedReview { get => Prefs.GetBool("RequestedReview"); set => Prefs.SetBool("RequestedReview", value); }

    public void ShowReview()
    {
        if (RequestedReview)
            return;

        // A request still waiting is dropped, so two never run side by side.
        StopRoutines();
        Run(Review());
    }

    static bool HasFailed(ServiceError? error)
    {
        if (error is not null)
            Log.Error("RATE GG PLAY ERR: " + error.Code);
        return error is not null;
    }

    IEnumerable<Wait> Review()
    {
        var request = reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (HasFailed(request.Result.Error))
            yield break;

        var launch = reviewManager.LaunchReviewFlow(request.Result.Info);
        yield return Wait.Until(() => launch.IsCompleted);
        if (HasFailed(launch.Result))
            yield break;

        yield return Wait.NextFrame;
        // Reached only when both steps ended without an error. After a failure the mark stays
        // unset, and the next ShowReview tries again.
        RequestedReview = true;
        Log.Warning("Google Review!");
    }
}
