namespace Quorvel.Platform.Services;

/// <summary>Good for one launch of the store's review flow.</summary>
public sealed class ReviewTicket;

public interface StoreReviewService
{
    /// <summary>Ends with no ticket when the store refuses.</summary>
    Task<ReviewTicket?> RequestReviewFlow();

    Task LaunchReviewFlow(ReviewTicket ticket);
}
