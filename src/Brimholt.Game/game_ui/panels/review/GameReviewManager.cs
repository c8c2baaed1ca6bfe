/// <summary>The way to the store's review flow.</summary>
public sealed class GameReviewManager : Singleton<ReviewClient>;
