using System.Text.Json;
using System.Text.Json.Serialization;

namespace Derevezir.LocalServer;

/// <summary>
/// What the server reads and writes, described when it is compiled rather than found by reflection as it runs, so that the native
/// build needs no code made for it. Each use keeps its own options; this only tells them the types.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(AccountStore.Contents))]
[JsonSerializable(typeof(Refusal.Problem))]
[JsonSerializable(typeof(HealthRoutes.Readiness))]
[JsonSerializable(typeof(LocationRoutes.Place))]
[JsonSerializable(typeof(AccountRoutes.DeviceProfile))]
[JsonSerializable(typeof(AccountRoutes.ExternalAuthRequest))]
[JsonSerializable(typeof(AccountRoutes.Creation))]
[JsonSerializable(typeof(AccountRoutes.Session))]
[JsonSerializable(typeof(AccountRoutes.Merger))]
[JsonSerializable(typeof(AccountRoutes.MergeLimitState))]
[JsonSerializable(typeof(LoyaltyRoutes.Bundle))]
[JsonSerializable(typeof(LoyaltyRoutes.Standing))]
[JsonSerializable(typeof(LoyaltyRoutes.Earning))]
internal sealed partial class ServerJson : JsonSerializerContext;
