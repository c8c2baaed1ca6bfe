namespace Brimholt.Engine;

public enum ReviewErrorCode
{
    NoError,
    ErrorLaunchingFlow,
}

/// <summary>What a review is launched with.</summary>
public sealed record ReviewInfo(string StorePage);

/// <summary>An answer that is ready in the next frame, as a store's would come later.</summary>
public sealed class ReviewOperation(ReviewErrorCode error, ReviewInfo? result = null)
{
    private readonly long _askedInFrame = Time.FrameCount;

    public bool IsDone => Time.FrameCount > _askedInFrame;
    public ReviewErrorCode Error => error;
    public ReviewInfo? Result => result;
}

/// <summary>The desktop's stand-in for a store's review flow: it opens the store page, when there is one.</summary>
public sealed class ReviewClient
{
    public ReviewOperation RequestReviewFlow(string storePage) =>
        new(ReviewErrorCode.NoError, new(storePage));

    public ReviewOperation LaunchReviewFlow(ReviewInfo info) =>
        new(
            info.StorePage == "" || UrlOpener.Open(info.StorePage)
                ? ReviewErrorCode.NoError
                : ReviewErrorCode.ErrorLaunchingFlow
        );
}
