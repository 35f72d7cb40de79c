using Korvane.System.General;

/// <summary>Asks for a store review. No store is connected yet.</summary>
public sealed class GameReviewController : Service<GameReviewController>
{
    public void ShowReview() { }
}
