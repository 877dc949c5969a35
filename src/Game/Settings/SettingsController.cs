/*
 * Passes reads and writes of the player's settings through to the save data, with no copy held
 * here, so a getter reflects whatever the saved model holds now. Nearly every setter follows one
 * path: save through Update, raise the matching event, then in some cases report to analytics.
 * Because the save comes first, a listener that reads the setting back gets the new value. Nothing
 * compares old and new values, so setting the same value again repeats the whole path.
 */
namespace Derevezir.Game;

/// <summary>The only writer of the saved settings; tells the rest of the game and analytics of each change.</summary>
public sealed class SettingsController(ISaveData saveData, ISoundController sound) : ISettingsController, ISoundSettings
{
    public event Action<bool>? OnSoundEnabledChanged;
    public event Action<bool>? OnLeftHandedChanged;
    public event Action<bool>? OnShowStatusBarChanged;
    public event Action<bool>? OnShowMovesAndTimeChanged;
    public event Action<DrawMode>? OnDrawModeChanged;
    public event Action<ScoringMode>? OnScoringModeChanged;
    public event Action<bool>? OnCumulativeScoringChanged;
    public event Action<string, string>? OnCardBackIDChanged;
    public event Action<string, string>? OnBackdropIDChanged;
    public event Action<bool>? OnHasCustomCardbackChanged;
    public event Action<bool>? OnHasCustomBackdropChanged;
    public event Action<bool>? OnLargeSuitsChanged;

    /// <summary>
    /// Fetched anew on each access, so no getter can return a model that a later save has replaced.
    /// </summary>
    private SettingsModel Read => saveData.ReadSettings;

    public bool GetSoundEnabled() => Read.Sounds;
    public bool GetLeftHanded() => Read.LeftHanded;
    public bool GetShowStatusBar() => Read.ShowStatusBar;
    public bool GetShowMovesAndTime() => Read.ShowMovesAndTime;
    public DrawMode GetDrawMode() => Read.Draw;
    public ScoringMode GetScoringMode() => Read.Scoring;
    public bool GetCumulativeScoring() => Read.CumulativeScoring;
    public string GetCardBackID() => Read.CardBackID;
    public string GetBackdropID() => Read.BackdropID;
    public bool GetHasCustomCardback() => Read.HasCustomCardback;
    public bool GetHasCustomBackdrop() => Read.HasCustomBackdrop;
    public bool GetLargeSuits() => Read.LargeSuits;
    public int GetVegasCumulatedCash() => Read.VegasCumulatedCash;

    public void SetSoundEnabled(bool enabled)
    {
        Update(settings => settings.Sounds = enabled);
        // The sounds are switched before the event, so listeners run with the new sound state
        // already applied.
        sound.ToggleAllSounds(enabled);
        OnSoundEnabledChanged?.Invoke(enabled);
    }

    public void SetLeftHanded(bool leftHanded)
    {
        Update(settings => settings.LeftHanded = leftHanded);
        OnLeftHandedChanged?.Invoke(leftHanded);
        Events.SetLeftHanded(leftHanded);
    }

    public void SetShowStatusBar(bool show)
    {
        Update(settings => settings.ShowStatusBar = show);
        // Listeners run before the status bar itself is switched. An exception from one would skip
        // the two calls below, though the setting is already saved.
        OnShowStatusBarChanged?.Invoke(show);
        StatusBarManager.SetShowing(show);
        Events.SetStatusBar(show);
    }

    public void SetShowMovesAndTime(bool show)
    {
        Update(settings => settings.ShowMovesAndTime = show);
        OnShowMovesAndTimeChanged?.Invoke(show);
        Events.SetTimeMoves(show);
    }

    public void SetDrawMode(DrawMode mode)
    {
        Update(settings => settings.Draw = mode);
        OnDrawModeChanged?.Invoke(mode);
        // Analytics gets a flag instead of the mode: DrawThree gives true and DrawOne gives false.
        Events.SetDraw3(mode == DrawMode.DrawThree);
    }

    public void SetScoringMode(ScoringMode mode)
    {
        Update(settings => settings.Scoring = mode);
        OnScoringModeChanged?.Invoke(mode);
        // The mode is reported by its position in the enum: None is 0, Standard 1 and Vegas 2.
        // Reordering those members would change the numbers sent.
        Events.SetScoringMode((int)mode);
    }

    public void SetCumulativeScoring(bool cumulative)
    {
        Update(settings => settings.CumulativeScoring = cumulative);
        OnCumulativeScoringChanged?.Invoke(cumulative);
        Events.SetVegasCumulative(cumulative);
    }

    public void SetCardBackID(string id)
    {
        // Must be read before Update, after which the getter would return the new id. Going from
        // BlueSunburst to BlueStamp raises the event with those two ids in that order; choosing
        // the same id again raises it with two equal ids.
        var previous = GetCardBackID();
        Update(settings => settings.CardBackID = id);
        OnCardBackIDChanged?.Invoke(previous, id);
        Events.SetBackStyle(id);
    }

    // The themes menus report a backdrop to analytics themselves.
    public void SetBackdropID(string id)
    {
        var previous = GetBackdropID();
        Update(settings => settings.BackdropID = id);
        OnBackdropIDChanged?.Invoke(previous, id);
    }

    public void SetHasCustomCardback(bool hasPhoto)
    {
        Update(settings => settings.HasCustomCardback = hasPhoto);
        OnHasCustomCardbackChanged?.Invoke(hasPhoto);
    }

    public void SetHasCustomBackdrop(bool hasPhoto)
    {
        Update(settings => settings.HasCustomBackdrop = hasPhoto);
        OnHasCustomBackdropChanged?.Invoke(hasPhoto);
    }

    public void SetLargeSuits(bool large)
    {
        Update(settings => settings.LargeSuits = large);
        OnLargeSuitsChanged?.Invoke(large);
    }

    /// <summary>
    /// Raises no event, so code that displays this cash has to read it again after a change.
    /// </summary>
    public void SetVegasCumulatedCash(int cash) => Update(settings => settings.VegasCumulatedCash = cash);

    private void Update(Action<SettingsModel> change) => saveData.UpdateSettings(change);
}
