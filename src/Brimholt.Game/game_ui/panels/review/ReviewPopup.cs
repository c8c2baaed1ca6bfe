/// <summary>Asks for a rating, and hands a full one on to the store.</summary>
public sealed class ReviewPopup : UIPanel, IDataUI<int>
{
    public static readonly IReadOnlyList<int> ShowAfterColonistAmounts = [3, 7];

    public RatingBar RatingBar = null!;
    public SmallButton SubmitButton = null!;
    public SmallButton LaterButton = null!;
    /// <summary>
    /// TryShowPopup fills this right after making the popup, and OnStarted closes the popup if it
    /// is still null.
    /// </summary>
    public ReviewInfo? ReviewInfo;

    /// <summary>
    /// Has to be run as a routine: the popup is made only once the request is done and free of
    /// errors. On an error the player sees nothing and only the log tells.
    /// </summary>
    public static IEnumerator<Wait> TryShowPopup(Template template, Transform parent)
    {
        var request = GameReviewManager.Instance.RequestReviewFlow(LinkSettings.Current.StorePage);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error == ReviewErrorCode.NoError)
            template.Instantiate(parent).Require<ReviewPopup>().ReviewInfo = request.Result;
        else
            Log.Info($"Can't load review popup: {request.Error}");
    }

    /// <summary>
    /// Submit is locked at 0, so a rating from 1 up is needed to send.
    /// </summary>
    public void UpdateData(int rating) => SubmitButton.Button.Interactable = rating != 0;

    public void OnRatingChanged(int rating) => UpdateData(rating);

    public IEnumerator<Wait> CompleteReview()
    {
        var rating = RatingBar.Rating;
        // Only a full rating, 5 of 5, goes to the store. A 4 skips both branches and is just
        // recorded below.
        if (rating == RatingBar.MaxRating && ReviewInfo is not null)
        {
            var launch = GameReviewManager.Instance.LaunchReviewFlow(ReviewInfo);
            UIManager.Instance.SetLoadingVisible(true);
            yield return Wait.Until(() => launch.IsDone);
            // Hidden before the error is looked at, so that a failed launch does not leave the
            // loading display up.
            UIManager.Instance.SetLoadingVisible(false);
            // The handle serves one launch, whether or not that launch succeeds.
            ReviewInfo = null;
            if (launch.Error != ReviewErrorCode.NoError)
                Log.Info($"Can't launch review flow: {launch.Error}");
        }
        else if (rating == RatingBar.MaxRating)
        {
            Log.Info("There is no review handle to launch.");
        }
        // Reached from every branch, a failed launch included, so the rating is logged and the
        // popup closes either way.
        CompleteInternalReview(rating);
    }

    public void CompleteInternalReview(int rating)
    {
        Log.Info("Review complete");
        AnalyticsManager.LogEvent(EventKeys.Review, [new(ParameterKeys.ReviewRating, rating)]);
        TutorialManager.Instance.Complete(Tutorial.Review, skipOnComplete: false);
        UIManager.Instance.BigNotification("Thanks for your feedback!");
        Close();
    }

    /// <summary>
    /// The Later button comes straight here, which logs no rating and leaves the tutorial step as
    /// it was.
    /// </summary>
    public void Close() => Owner.Destroy();

    protected override SceneObject Compose() =>
        Modal(
            Card(
                    Heading("How do you like Brimholt?").Centered(),
                    Part(out RatingBar),
                    Row(
                        TextButton("Later", Theme.ShadedPaper).Small(out LaterButton).Grow(),
                        TextButton("Submit", Theme.Green).Small(out SubmitButton).Grow()
                    )
                )
                .Gap(16)
                .Width(440)
        );

    protected override void OnCreated()
    {
        // Set ahead of the base call. Show follows at the end, when the buttons and the rating bar
        // have their listeners.
        InitialVisibily = false;
        base.OnCreated();
        RatingBar.OnRatingChanged += OnRatingChanged;
        LaterButton.SetListener(Close);
        SubmitButton.SetListener(() => StartRoutine(CompleteReview()));
        Show();
    }

    protected override void OnStarted()
    {
        // No star is pressed yet, so this locks Submit from the start.
        UpdateData(RatingBar.Rating);
        if (ReviewInfo is not null)
            return;
        Log.Error("The review popup was made without a review handle.");
        Close();
    }
}
