/*
 * Works out, in pixels, where the toolbar's buttons and the how-to-play prompt lie, for phones and
 * for tablets in portrait or landscape. For picks one of four arrangements, each built from the
 * corners or the middle of the game's area by setting one rect beside or above another, and
 * Mirrored then shifts the result towards the other hand. Sizes and gaps are given in rem and
 * become pixels as they are used. Nothing is kept between calls, so a layout holds only for the
 * screen and settings it was made with.
 */
namespace Derevezir.Game;

/// <summary>Where the toolbar's buttons lie, in pixels on the screen.</summary>
public sealed record ToolbarLayout(Rect Rewards, Rect Cheat, Rect Game, Rect Hint, Rect Undo, Rect Autocomplete, Rect HowToPlay)
{
    private const float PhoneMargin = 16;
    private const float PhoneRewardsGap = 18;
    private const float PhoneHintGap = 25.3f;
    private const float VariantHowToPlayLift = 152;
    private const float TabletMargin = 24;
    private const float TabletRewardsGap = 26;
    private const float TabletGap = 32;
    private const float HowToPlayLift = 56;
    private const float HowToPlayHeight = 40;

    /// <summary>
    /// Rewards and the how-to-play prompt do not count here. In tablet landscape the hint button
    /// decides it: three buttons of 80 and two gaps of 32 reach 304 rem above the game's floor.
    /// </summary>
    public float Top => new[] { Game, Autocomplete, Undo, Cheat, Hint }.Max(rect => rect.YMax);

    private static Vector2 RewardsSize => QSVector.FromRem(66, 80);

    private static Vector2 ButtonSize => QSVector.FromRem(56, 80);

    private static Vector2 UprightAutocompleteSize => QSVector.FromRem(56, 100);

    private static Vector2 HowToPlaySize => new(DeviceUtil.GameRect().Width, DeviceUtil.Rem(HowToPlayHeight));

    private static Rect PhoneArea => DeviceUtil.GameRect().Inflate(0, 0, -DeviceUtil.Rem(PhoneMargin), 0);

    /// <summary>The arrangement for the present screen and the game's settings.</summary>
    /// <param name="leftHandedPercent">0 for a right-handed player, 1 for a left-handed one, between while changing over.</param>
    public static ToolbarLayout For(float leftHandedPercent)
    {
        var config = App.Get.RemoteConfigClient;
        return For(leftHandedPercent, config.DesignUpdatesToolBar.Get(), config.ShowVipButtonInToolbar());
    }

    /// <summary>The arrangement for the present screen.</summary>
    /// <param name="leftHandedPercent">0 for a right-handed player, 1 for a left-handed one, between while changing over.</param>
    /// <param name="redesigned">Phones use the arrangement that has the game button in a corner.</param>
    /// <param name="rewardsShown">Without the loyalty button, the cheat button takes its place.</param>
    public static ToolbarLayout For(float leftHandedPercent, bool redesigned, bool rewardsShown)
    {
        // The redesign is for phones only: a tablet gets the same arrangement whatever that
        // setting says.
        if (DeviceUtil.IsTablet())
        {
            var layout = DeviceUtil.IsPortrait() ? DoTabletPortraitLayout(rewardsShown) : DoTabletLandscapeLayout(rewardsShown);
            return layout.Mirrored(leftHandedPercent);
        }

        // The variant is worked out for the left hand, so it is the right hand that mirrors it.
        return redesigned
            ? ToolbarVariantLayout().Mirrored(1 - leftHandedPercent)
            : DoPhoneLayout(rewardsShown).Mirrored(leftHandedPercent);
    }

    /// <summary>How high the buttons reach that stand under a stretch of the screen; the game's floor where none does.</summary>
    public float TopUnder(float left, float right) =>
        new[] { Rewards, Cheat, Game, Hint, Undo, Autocomplete }
            .Where(rect => rect.XMax > left && rect.XMin < right)
            .Select(rect => rect.YMax)
            .DefaultIfEmpty(DeviceUtil.GameRect().YMin)
            .Max();

    private static ToolbarLayout DoPhoneLayout(bool rewardsShown)
    {
        var area = PhoneArea;
        var rewards = QSRect.FromBottomLeft(area.GetBottomLeft() + Right(PhoneMargin), RewardsSize);
        // Without the loyalty button the cheat button moves into its lower left corner. The
        // rewards rect is still returned, so TopUnder goes on counting it.
        var cheat = rewardsShown ? RightOf(rewards, PhoneRewardsGap) : new Rect(rewards.Min, ButtonSize);
        var game = QSRect.FromBottomCenter(area.GetBottomCenter(), ButtonSize);
        var undo = QSRect.FromBottomRight(area.GetBottomRight() - Right(PhoneMargin), ButtonSize);
        var hint = LeftOf(undo, PhoneHintGap);
        var howToPlay = QSRect.FromBottomCenter(game.GetTopCenter() + Up(HowToPlayLift), HowToPlaySize);
        // The button to finish the game takes the place of both hint and undo, 56 + 25.3 + 56 =
        // 137.3 rem wide, so the three must not take clicks at the same time.
        return new(rewards, cheat, game, hint, undo, QSRect.Union(hint, undo), howToPlay);
    }

    /// <summary>
    /// Needs no rewardsShown: the cheat button follows the hint button here, away from the loyalty
    /// button, and so stays put whether that one is shown or not.
    /// </summary>
    private static ToolbarLayout ToolbarVariantLayout()
    {
        var area = PhoneArea;
        var undo = QSRect.FromBottomLeft(area.GetBottomLeft() + Right(PhoneMargin), ButtonSize);
        var hint = RightOf(undo, PhoneMargin);
        var cheat = RightOf(hint, PhoneMargin);
        // Hint stands only 16 rem from undo here, so a union of the two would be 128 rem wide.
        // Measuring with the wider gap keeps the 137.3 rem of the other phone arrangement.
        var autocomplete = QSRect.Union(undo, RightOf(undo, PhoneHintGap));
        var game = QSRect.FromBottomRight(area.GetBottomRight() - Right(PhoneMargin), ButtonSize);
        // LeftOf would give this the size of a plain button, so the larger rewards rect is built
        // by hand.
        var rewards = QSRect.FromBottomRight(game.GetBottomLeft() - Right(PhoneMargin), RewardsSize);
        var howToPlay = QSRect.FromBottomCenter(area.GetBottomCenter() + Up(VariantHowToPlayLift), HowToPlaySize);
        return new(rewards, cheat, game, hint, undo, autocomplete, howToPlay);
    }

    private static ToolbarLayout DoTabletPortraitLayout(bool rewardsShown)
    {
        var (rewards, game) = TabletCorners();
        var cheat = rewardsShown ? RightOf(rewards, TabletRewardsGap) : new Rect(rewards.Min, ButtonSize);
        var undo = LeftOf(game, TabletGap);
        var hint = LeftOf(undo, TabletGap);
        return new(rewards, cheat, game, hint, undo, QSRect.Union(hint, undo), HowToPlayAbove(game.YMax));
    }

    private static ToolbarLayout DoTabletLandscapeLayout(bool rewardsShown)
    {
        var (rewards, game) = TabletCorners();
        // The buttons stand in a column at each side, so the cheat button goes above the loyalty
        // button instead of beside it.
        var cheat = rewardsShown ? Above(rewards) : new Rect(rewards.Min, ButtonSize);
        var undo = Above(game);
        // Only undo's corner is kept for the finishing button, which is 100 rem high and so
        // reaches into the gap below hint. With the middle of the screen free, the prompt is
        // measured from the screen's bottom edge, not from the buttons.
        return new(rewards, cheat, game, Above(undo), undo, new Rect(undo.Min, UprightAutocompleteSize), HowToPlayAbove(0));
    }

    private static (Rect Rewards, Rect Game) TabletCorners() => (
        QSRect.FromBottomLeft(DeviceUtil.GameRect().GetBottomLeft() + Right(TabletMargin), RewardsSize),
        QSRect.FromBottomRight(DeviceUtil.GameRect().GetBottomRight() - Right(TabletMargin), ButtonSize));

    private static Rect HowToPlayAbove(float y) =>
        QSRect.FromBottomCenter(new Vector2(DeviceUtil.GameRect().Center.X, y) + Up(HowToPlayLift), HowToPlaySize);

    /// <summary>
    /// The result has the size of a plain button whatever the size of the other rect, and their
    /// bottom edges line up.
    /// </summary>
    private static Rect LeftOf(Rect other, float gap) => QSRect.FromBottomRight(other.GetBottomLeft() - Right(gap), ButtonSize);

    private static Rect RightOf(Rect other, float gap) => QSRect.FromBottomLeft(other.GetBottomRight() + Right(gap), ButtonSize);

    private static Rect Above(Rect other) => QSRect.FromBottomCenter(other.GetTopCenter() + Up(TabletGap), ButtonSize);

    private static Vector2 Right(float rem) => QSVector.FromDxRem(rem);

    private static Vector2 Up(float rem) => QSVector.FromDyRem(rem);

    private ToolbarLayout Mirrored(float percent)
    {
        var axis = DeviceUtil.GameRect().Center.X;
        return new(Blend(Rewards), Blend(Cheat), Blend(Game), Blend(Hint), Blend(Undo), Blend(Autocomplete), HowToPlay);

        // The reflected left edge is as far left of the axis as the right edge was right of it.
        // With the axis at 200, a rect from 16 to 72 goes to 328 to 384; at 0.5 it lies from 172
        // to 228, on the axis.
        Rect Blend(Rect rect) => QSRect.Lerp(rect, rect with { X = 2 * axis - rect.XMax }, percent);
    }
}
