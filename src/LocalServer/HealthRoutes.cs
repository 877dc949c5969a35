namespace Derevezir.LocalServer;

/// <summary>The answers to a ping.</summary>
internal static class HealthRoutes
{
    public static void AddTo(ServerRoutes routes)
    {
        routes.Get("/api/live", _ => ServerResponse.Json("ok"));
        routes.Get("/api/ready", _ => ServerResponse.Json(new
        {
            cosmosReady = true,
            cosmosMs = 0.0,
            redisReady = true,
            redisMs = 0.0,
            platformEngineReady = true,
            platformEngineMs = 0.0,
        }));
    }
}
