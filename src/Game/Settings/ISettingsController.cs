namespace Derevezir.Game;

/// <summary>The player's settings. A setter saves and then raises its event, even when the value is unchanged.</summary>
public interface ISettingsController
{
    event Action<bool>? OnSoundEnabledChanged;
    event Action<bool>? OnLeftHandedChanged;
    event Action<bool>? OnShowStatusBarChanged;
    event Action<bool>? OnShowMovesAndTimeChanged;
    event Action<DrawMode>? OnDrawModeChanged;
    event Action<ScoringMode>? OnScoringModeChanged;
    event Action<bool>? OnCumulativeScoringChanged;

    /// <summary>Gives the previous id, then the new one.</summary>
    event Action<string, string>? OnCardBackIDChanged;

    /// <summary>Gives the previous id, then the new one.</summary>
    event Action<string, string>? OnBackdropIDChanged;

    event Action<bool>? OnHasCustomCardbackChanged;
    event Action<bool>? OnHasCustomBackdropChanged;
    event Action<bool>? OnLargeSuitsChanged;

    bool GetSoundEnabled();
    void SetSoundEnabled(bool enabled);

    bool GetLeftHanded();
    void SetLeftHanded(bool leftHanded);

    bool GetShowStatusBar();
    void SetShowStatusBar(bool show);

    bool GetShowMovesAndTime();
    void SetShowMovesAndTime(bool show);

    /// <summary>The player's choice. The game in play may overrule it: see <see cref="IGameModelManager"/>.</summary>
    DrawMode GetDrawMode();
    int GetDrawAmount() => GetDrawMode().CardsPerDraw();
    void SetDrawMode(DrawMode mode);

    /// <summary>The player's choice. The game in play may overrule it: see <see cref="IGameModelManager"/>.</summary>
    ScoringMode GetScoringMode();
    void SetScoringMode(ScoringMode mode);

    bool GetCumulativeScoring();
    void SetCumulativeScoring(bool cumulative);

    string GetCardBackID();
    void SetCardBackID(string id);

    string GetBackdropID();
    void SetBackdropID(string id);

    bool GetHasCustomCardback();
    void SetHasCustomCardback(bool hasPhoto);

    bool GetHasCustomBackdrop();
    void SetHasCustomBackdrop(bool hasPhoto);

    bool GetLargeSuits();
    void SetLargeSuits(bool large);

    int GetVegasCumulatedCash();
    void SetVegasCumulatedCash(int cash);
}
