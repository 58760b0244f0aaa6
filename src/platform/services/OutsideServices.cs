namespace Quorvel.Platform.Services;

/// <summary>The services beyond the device. They live as long as the application, across scene loads.</summary>
public sealed record OutsideServices(
    ProductAnalyticsService ProductAnalytics,
    ProgressionAnalyticsService ProgressionAnalytics,
    SocialService Social,
    CloudService Cloud,
    StoreReviewService StoreReview
);
