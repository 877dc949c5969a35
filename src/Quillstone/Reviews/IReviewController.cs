namespace QS;

/// <summary>Lets the player rate the app.</summary>
public interface IReviewController
{
    void ShowReviewFlow();
}
