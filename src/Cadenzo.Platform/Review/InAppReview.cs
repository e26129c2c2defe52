namespace Cadenzo.Platform;

/// <summary>The store's in-app review: ask for a review flow, then launch it; each step may fail with a code.</summary>
public interface IInAppReview
{
    ReviewOperation RequestReviewFlow();
    ReviewOperation LaunchReviewFlow(ReviewOperation requested);
}

/// <summary>One step of the review flow; done at the latest in the frame after it was asked for.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }
    /// <summary>0 when the step went through, else the store's error code.</summary>
    public int Error { get; private set; }

    public void Finish(int error)
    {
        Error = error;
        IsDone = true;
    }
}

/// <summary>
/// The desktop build is in no store, so there is nothing to review: every request fails, as it
/// does on a phone without the store's app, and the game goes on without the review.
/// </summary>
public sealed class NoStoreReview : IInAppReview
{
    /// <summary>The store's code for "no store app on this device".</summary>
    public const int PlayStoreNotFound = -2;

    public ReviewOperation RequestReviewFlow()
    {
        var step = new ReviewOperation();
        step.Finish(PlayStoreNotFound);
        return step;
    }

    public ReviewOperation LaunchReviewFlow(ReviewOperation requested)
    {
        var step = new ReviewOperation();
        step.Finish(requested.Error);
        return step;
    }
}
