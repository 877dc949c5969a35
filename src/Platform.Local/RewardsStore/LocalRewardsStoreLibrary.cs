namespace Derevezir.Platform.Local;

/// <summary>Makes the sample rewards stores.</summary>
public sealed class LocalRewardsStoreLibrary(LocalServiceContext context) : IRewardsStoreLibrary
{
    private readonly Settings _settings = context.Settings.Section<Settings>("rewardsStore");

    public IRewardsStore CreateStore() => new LocalRewardsStore(context, _settings);

    internal sealed class Settings
    {
        /// <summary>A store that fails to load has crashed.</summary>
        public CallBehaviour Load { get; } = new();

        /// <summary>What the store reports when the player closes it.</summary>
        public string CloseReason { get; set; } = "BackButton";
    }
}
