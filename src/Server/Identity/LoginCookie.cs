namespace Yorbline.Server.Identity;

/// <summary>The login cookie on the wire.</summary>
internal static class LoginCookie
{
    /// <summary>Name of the cookie.</summary>
    public const string Name = "yorb_session";

    /// <summary>The "Set-Cookie" value for a token.</summary>
    public static string Header(string token, bool secure, int days)
    {
        var value = $"{Name}={token}; Max-Age={days * 86_400}; Path=/; HttpOnly; SameSite=Strict";
        return secure ? value + "; Secure" : value;
    }

    /// <summary>
    /// The token in a "Cookie" header. The game sends back the whole "Set-Cookie" value, attributes included,
    /// so the header is read segment by segment rather than as a strict cookie list.
    /// </summary>
    public static string? Read(string? header)
    {
        if (string.IsNullOrEmpty(header))
        {
            return null;
        }

        foreach (var segment in header.Split(';', StringSplitOptions.TrimEntries))
        {
            if (segment.StartsWith(Name + "=", StringComparison.Ordinal))
            {
                return segment[(Name.Length + 1)..];
            }
        }

        return null;
    }
}
