namespace Mivolane.Game.Services;

/// <summary>The app store's in-app review. Each step answers whether it went well.</summary>
public interface IStoreReview
{
    Task<bool> RequestReviewFlow();
    Task<bool> LaunchReviewFlow();
}
