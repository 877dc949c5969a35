namespace QS;

/// <summary>Keeps a plain label showing the translation of a key.</summary>
public sealed class TextLocalizer(Label textComponent, string stringKey) : Component
{
    private string _stringKey = stringKey;
    private Option<Dictionary<string, string>> _smartStringDict;

    public void SetStringKey(string key)
    {
        _stringKey = key;
        UpdateText();
    }

    public void SetSmartStringDict(Dictionary<string, string> dict)
    {
        _smartStringDict = Option.Some(dict);
        UpdateText();
    }

    public void SetKeyAndDict(string key, Dictionary<string, string> dict)
    {
        _stringKey = key;
        SetSmartStringDict(dict);
    }

    protected override void OnCreated() => textComponent.Text = "";

    protected override void OnStart()
    {
        UpdateText();
        var localization = QSM.Get.Localization;
        localization.OnLocalizationChanged += UpdateText;
        WhenDestroyed(() => localization.OnLocalizationChanged -= UpdateText);
    }

    private void UpdateText()
    {
        if (!textComponent.IsDestroyed)
        {
            textComponent.Text = LocalizationManager.GetString(_stringKey, _smartStringDict);
        }

        FitNextFrame().Forget();
    }

    // By then the layout pass has given the label the rectangle that its new text asks for.
    private async Task FitNextFrame()
    {
        await MainLoop.NextFrame();
        AttachedNode?.Get<TextSizer>()?.FitTextInCurrentRect();
    }
}
