namespace QS.Tests;

public sealed class RefusalCodeTests
{
    // The local server and the client each list the codes of a refused request, and only the names travel. The client cannot read
    // an error whose code it lacks: the refusal is then logged as a body that failed to parse, and loses its reason.
    [Fact]
    public void The_client_reads_every_code_that_the_local_server_refuses_with()
    {
        var server = typeof(Derevezir.LocalServer.ServerHost).Assembly.GetType("Derevezir.LocalServer.ErrorCode", throwOnError: true)!;

        Assert.Equal(Enum.GetNames(server), Enum.GetNames<ClientFacingErrorCode>());
    }
}
