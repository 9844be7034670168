namespace Dremmick.Services;

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The platform's leave to show its rating dialog once.</summary>
public sealed record ReviewInfo;

/// <summary>The platform's rating dialog. It decides by itself whether the player really sees one.</summary>
public interface ReviewService
{
    void Request(Action<ReviewError, ReviewInfo?> answered);

    void Launch(ReviewInfo info, Action<ReviewError> ended);
}

/// <summary>A desktop has no store to be rated in.</summary>
public sealed class LocalReviewService : ReviewService
{
    public void Request(Action<ReviewError, ReviewInfo?> answered) => answered(ReviewError.None, new ReviewInfo());

    public void Launch(ReviewInfo info, Action<ReviewError> ended) => ended(ReviewError.None);
}
