namespace BaseSource;

/// <summary>The store's leave to show its review screen, or why it gave none.</summary>
public sealed record ReviewFlow(string Info, ServiceError? Error);

/// <summary>The store's in-app review. Its tasks end on the main loop, so poll them and never block on them.</summary>
public interface IStoreReviewService
{
    Task<ReviewFlow> RequestReviewFlow();

    /// <summary>Null for no error.</summary>
    Task<ServiceError?> LaunchReviewFlow(string info);
}
