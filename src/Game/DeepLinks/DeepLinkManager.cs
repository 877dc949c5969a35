namespace Derevezir.Game;

/// <summary>Finds the command in a link that opens the game. Until start-up has finished, the latest one waits.</summary>
public sealed class DeepLinkManager
{
    private const string OwnSchemePrefix = "veltrane";
    private const string WebLinkKey = "_dl";

    private Option<string> _activeCommand;
    private bool _readyToExecute;

    public DeepLinkManager(PlatformServices platform)
    {
        SetActiveCommand(GetCommandParamsStringFromURL(platform.LaunchLink ?? ""));
        platform.Device.LinkOpened += OnDeepLinkActivated;
    }

    /// <summary>The command of a link in the game's own scheme, or of a web link that carries such a link in its query.</summary>
    public static Option<string> GetCommandParamsStringFromURL(string url)
    {
        // Of the pairs whose key is written "_dl", the first that carries a command counts.
        if (url.Split('?') is [_, var query, ..])
        {
            return LinkQuery.Pairs(query).Where(pair => pair.Key == WebLinkKey).Select(pair => pair.Value)
                .FilterMap(GetCommandParamsStringFromCustomURI).FirstSafe();
        }

        return url.StartsWith(OwnSchemePrefix, StringComparison.Ordinal) ? GetCommandParamsStringFromCustomURI(url) : default;
    }

    public void Init() => QSM.On.AppsFlyerDeepLinkActivated += HandleDeepLink;

    public void RegisterDeepLinksForImmediateExecutionAndExecuteActiveCommand()
    {
        _readyToExecute = true;
        ExecuteActiveCommand();
    }

    private static Option<string> GetCommandParamsStringFromCustomURI(string uri) =>
        uri.Split("://") is [_, var command, ..] ? Option.Some(command.Trim('/')) : default;

    private void OnDeepLinkActivated(string url)
    {
        Events.OpenCustomDeepLink(url);
        HandleDeepLink(GetCommandParamsStringFromURL(url));
    }

    private void HandleDeepLink(Option<string> command)
    {
        if (_readyToExecute)
        {
            command.IfSome(DeepLinkCommands.ExecuteDeepLink);
        }
        else
        {
            SetActiveCommand(command);
        }
    }

    private void SetActiveCommand(Option<string> command) => _activeCommand = command.Or(_activeCommand);

    private void ExecuteActiveCommand()
    {
        var waiting = _activeCommand;
        _activeCommand = Option.None;
        waiting.IfSome(DeepLinkCommands.ExecuteDeepLink);
    }
}
