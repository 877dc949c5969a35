namespace QS;

/// <summary>An answer of the server that is useless without certain members. JSON that lacks them parses all the same.</summary>
internal interface IAnswer
{
    static bool AreComplete(params IAnswer?[] parts) => parts.All(part => part?.IsComplete() == true);

    bool IsComplete();
}
