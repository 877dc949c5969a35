/*
 * Lays out a medal beside a title and a description. The title is fixed on construction, but the
 * description stays empty and the medal blank until Refresh asks the scores whether the
 * achievement is earned.
 */
namespace Derevezir.Game;

/// <summary>One achievement: what it takes, under a blank medal, or once it is earned its own medal and a word of praise.</summary>
public sealed class AchievementWidgetView : Row
{
    private const string LockedIcon = "achievements/locked";
    private const float MedalRem = 76;

    private readonly AchievementWidgetData _data;
    private readonly VeltraneImage _iconImage = Kit.Picture(LockedIcon, MedalRem, MedalRem);
    private readonly VeltraneText _descriptionText = Kit.Caption(Phrase.Empty).Named("Description");

    public AchievementWidgetView(AchievementWidgetData data)
        : base(Space.Medium)
    {
        _data = data;
        var words = Kit.Column(Kit.Text(data.TitleLocalizationKey, TypeScale.Button, Palette.Text), _descriptionText);
        this.Named(data.Id)
            .Padded(Space.Small, Space.Small, Space.Medium, Space.Small)
            .Filled(Tone.Card, Radius.Medium)
            .Add(_iconImage, words.Spaced(Space.Hair).Grow());
    }

    /// <summary>
    /// Sets both parts whichever way the answer goes, so it can be called repeatedly and also turns
    /// an earned look back to the locked one. It doesn't listen for changes itself;
    /// AchievementsMenuView calls it.
    /// </summary>
    public void Refresh()
    {
        var isEarned = App.Get.AchievementsScores.HasAchievement(_data.Id);
        _descriptionText.Set(isEarned ? _data.PostDescriptionLocalizationKey : _data.PreDescriptionLocalizationKey);
        _iconImage.SetSprite(Sprite.Load(isEarned ? _data.Icon : LockedIcon));
    }
}
