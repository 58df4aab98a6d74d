using System.Text.RegularExpressions;

namespace Quillmoor.Game.Foundation.Network;

/// <summary>Writes and reads the cookies of a call.</summary>
public static class CookieUtil
{
    public static void SetCookie(HttpCall request, string cookieName, string cookieValue)
    {
        var cookie = $"{cookieName}={cookieValue}";
        request.Headers["Cookie"] = request.Headers.TryGetValue("Cookie", out var others) ? $"{others};{cookie}" : cookie;
    }

    /// <summary>The value of a cookie that the answer sets, up to its semicolon; null when there is none.</summary>
    public static string? GetCookieValue(HttpCall request, string cookieName)
    {
        var match = Regex.Match(request.ResponseHeader("Set-Cookie") ?? "", Regex.Escape(cookieName) + "=(?<Value>.*?);");
        return match.Success ? match.Groups["Value"].Value : null;
    }
}
