namespace QS.StaticConfig;

/// <summary>An app-config value that a build may leave out.</summary>
public readonly struct FeatureVar(string key, Option<string> val)
{
    public string Key => key;

    public bool IsSome => val.IsSome();

    /// <summary>The value; when it is missing, an error is logged and the text is empty.</summary>
    public string Access()
    {
        if (val.Is(out var value))
        {
            return value;
        }

        Log.Error(
            $"Trying to use missing FeatureVar AppConfig.{key}\nSet it in {Loader.ProjectPath}" +
            "\nOr implement feature flags to prevent this build from accessing the value.\nReturning empty string for now.");
        return "";
    }
}
