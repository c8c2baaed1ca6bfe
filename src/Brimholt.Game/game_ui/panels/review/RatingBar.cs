/// <summary>A row of stars, lit up to the one pressed.</summary>
public sealed class RatingBar : PipPanel, IDataUI<int>
{
    public Action<int>? OnRatingChanged;

    private List<RatingStar> _ratingStars = [];
    private int _rating;

    /// <summary>0 until a star is pressed.</summary>
    public int Rating
    {
        get => _rating;
        set
        {
            // The value is stored before the stars and listeners hear of it, so a listener that
            // reads Rating back gets the new one. Pressing the same star twice raises the event
            // twice.
            _rating = value;
            UpdateData(value);
            OnRatingChanged?.Invoke(value);
        }
    }

    public int MaxRating => _ratingStars.Count;

    public void UpdateData(int rating)
    {
        // Indexes start at 0, so a rating of 3 lights stars 0, 1 and 2 and fades 3 and 4.
        foreach (var (index, star) in _ratingStars.Index())
            star.UpdateData(index < rating);
    }

    protected override SceneObject Compose() =>
        Row([.. Enumerable.Range(1, 5).Select(stars => Part(new RatingStar()).Named($"{stars} stars"))])
            .At(Align.Center, Align.Center);

    protected override void OnCreated()
    {
        base.OnCreated();
        _ratingStars = Owner.GetComponentsInChildren<RatingStar>();
        // The first star has index 0 and must give 1, because 0 means unrated.
        foreach (var (index, star) in _ratingStars.Index())
            star.SmallButton.SetListener(() => Rating = index + 1);
        UpdateData(_rating);
    }
}
