using BaseSource;

namespace Desktop;

/// <summary>Appends each step of a review flow to <c>review.jsonl</c>. There is no store, so nothing is shown.</summary>
public sealed class LocalStoreReview(ServiceLoop loop, string dataFolder) : LocalService(loop), IStoreReviewService
{
    readonly ServiceRecord record = new(dataFolder, "review");

    public Task<ReviewFlow> RequestReviewFlow() => Step("request", error => new ReviewFlow(Device.PACKAGE_ID, error));

    public Task<ServiceError?> LaunchReviewFlow(string info) => Step("launch", error => error);

    Task<T> Step<T>(string what, Func<ServiceError?, T> outcome)
    {
        record.Add(what);
        var answer = new TaskCompletionSource<T>();
        Answer(error => answer.SetResult(outcome(error)));
        return answer.Task;
    }
}
