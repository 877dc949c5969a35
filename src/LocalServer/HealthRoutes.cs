/*
 * Answers both health paths with fixed values, so a reply shows that the server responds but
 * measures none of the systems that the readiness names.
 */
namespace Derevezir.LocalServer;

/// <summary>The answers to a ping.</summary>
internal static class HealthRoutes
{
    public static void AddTo(ServerRoutes routes)
    {
        routes.Get("/api/live", _ => ServerResponse.Json("ok"));
        routes.Get("/api/ready", _ => ServerResponse.Json(new Readiness(true, 0.0, true, 0.0, true, 0.0)));
    }

    internal sealed record Readiness(
        bool CosmosReady, double CosmosMs, bool RedisReady, double RedisMs, bool PlatformEngineReady, double PlatformEngineMs);
}
