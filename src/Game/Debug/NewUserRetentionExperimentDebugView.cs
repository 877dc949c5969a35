/*
 * Reads the first launch date and the variant from the retention controller when the view is
 * enabled and again after each forced join. It keeps no copy of the variant, so the row shows what
 * the controller reports and not what was asked for.
 */
using static QS.DebugKit;

namespace Derevezir.Game;

/// <summary>Shows which retention variant the player is in, and forces another.</summary>
public sealed class NewUserRetentionExperimentDebugView : Column
{
    private readonly ValueRow _firstLaunchDateText = Value("First launch");
    private readonly ValueRow _experimentVariantText = Value("Variant");

    public NewUserRetentionExperimentDebugView()
        : base(Space.Small) => Add(
        Kit.Rows(_firstLaunchDateText, _experimentVariantText, Value("Login streak"), Value("Games won today")),
        Buttons(
            2,
            Joining(RetentionVariant.SimplePushNotification),
            Joining(RetentionVariant.DailyPrizeClaim),
            Joining(RetentionVariant.LevelYourPet),
            Joining(RetentionVariant.PromptPushNotification)));

    private static INewUserRetentionController Retention => App.Get.NewUserRetention;

    protected override void OnEnabled() => RefreshView();

    /// <summary>
    /// Names the variants for both the row and the buttons, so LevelYourPet appears as "Cat" and
    /// "Join Cat". A value outside the enum reads "Unknown" instead of throwing.
    /// </summary>
    private static string LabelOf(RetentionVariant variant) => variant switch
    {
        RetentionVariant.None => "None",
        RetentionVariant.SimplePushNotification => "Simple",
        RetentionVariant.DailyPrizeClaim => "Daily",
        RetentionVariant.LevelYourPet => "Cat",
        RetentionVariant.PromptPushNotification => "Prompt",
        _ => "Unknown",
    };

    /// <summary>
    /// The join comes before the refresh, because the refresh asks the controller for the variant
    /// again.
    /// </summary>
    private LabelButton Joining(RetentionVariant variant) => Button($"Join {LabelOf(variant)}", () =>
    {
        Retention.DEBUG_ForceJoinExperiment(variant);
        RefreshView();
    });

    private void RefreshView()
    {
        _firstLaunchDateText.SetText(Retention.GetFirstRecordedAppLaunchDate().Is(out var date) ? date.ToString() : "NONE");
        // Wins from before the first recorded launch take precedence: while the controller reports
        // them, the row reads "Existing User" and the variant is not shown.
        _experimentVariantText.SetText(
            Retention.HasWonGamesPriorToFirstRecordedLaunchDate() ? "Existing User" : LabelOf(Retention.GetExperimentVariant()));
    }
}
