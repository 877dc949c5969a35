namespace QS;

/// <summary>Reads what a JSON Web Token says about itself. The signature is the server's to check, and is not looked at.</summary>
public static class JwtUtil
{
    private const string UnreadableClaims = "Failed to deserialize JWT claims";

    public static Result<JwtClaims> ReadClaims(string jwt)
    {
        if (jwt.Split('.') is not [_, var payload, _])
        {
            return Result.Error<JwtClaims>("Invalid JWT format");
        }

        string json;
        try
        {
            // Tokens use the URL-safe alphabet.
            json = StringUtil.Base64Decode(payload.Replace('-', '+').Replace('_', '/'));
        }
        catch (FormatException e)
        {
            Log.Error(UnreadableClaims, e);
            return Result.Error<JwtClaims>(UnreadableClaims);
        }

        return ApiSerializer.Deserialize<JwtClaims>(json);
    }

    /// <summary>The token's subject, and when it expires and was issued, in seconds since 1970.</summary>
    public readonly record struct JwtClaims(Option<string> sub, Option<long> exp, Option<long> iat);
}
