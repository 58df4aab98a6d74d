/*
 * Builds the game's HTTP calls and starts them as routines. The Get, Post and WithTypes helpers
 * fill in the address, body and type headers, and Send then transmits the call and hands the
 * answer to one of the callbacks. Queued posts first wait in PostWhenIdle and then take the same
 * way as an ordinary JSON post. Pictures go through DownloadPicture instead, which does without
 * Send and so leaves the shared IsRequestRunning flag alone.
 */
using System.Text;

namespace Quillmoor.Game.Foundation.Network;

public sealed partial class WebRequest
{
    private const string JSON_MIME_TYPE = "application/json";
    private const string XML_MIME_TYPE = "application/xml";
    private const string FORM_MIME_TYPE = "application/x-www-form-urlencoded";
    /// <summary>
    /// AddressOf appends the session id behind this marker, and WithoutSession cuts the address at
    /// it before logging, so both must use the same text.
    /// </summary>
    private const string SessionPrefix = ";jsessionid=";

    /// <summary>Escaped "key=value" pairs joined by ampersands; empty when there are no parameters.</summary>
    /// <param name="addRand">Adds a random "rand" to the dictionary, which keeps caches from answering.</param>
    public static string CreateParameterString(Dictionary<string, string>? parameters, bool addRand, bool prependQuestionMark)
    {
        // This comes before the rand step, so a call without parameters gets neither a rand nor a
        // question mark.
        if (parameters is not { Count: > 0 })
            return "";

        // A rand that the caller supplied is kept. An added one stays in the caller's dictionary
        // after the call.
        if (addRand && !parameters.ContainsKey("rand"))
            parameters["rand"] = Rng.Range(0, 1000).ToInvariant();

        // Escaping both sides keeps separators inside a value from splitting the pair: key "a b"
        // with value "1&2" becomes "a%20b=1%262".
        var pairs = parameters.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        return (prependQuestionMark ? "?" : "") + string.Join('&', pairs);
    }

    public void GetJson(
        string path, Dictionary<string, string>? parameters, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        StartRoutine(Send(Get(path, parameters, JSON_MIME_TYPE), success, error));

    public void GetXml(
        string path, Dictionary<string, string>? parameters, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        StartRoutine(Send(Get(path, parameters, XML_MIME_TYPE), success, error));

    public void PostJson(
        string path, Dictionary<string, string> parameters, JsonResponseDelegate? success, JsonResponseDelegate? error)
    {
        // Values are serialised as strings, so a level of 5 is sent as "level": "5", in quotes.
        var members = parameters.Select(pair => $"{JsonUtil.Serialize(pair.Key)}: {JsonUtil.Serialize(pair.Value)}");
        PostJson(path, "{" + string.Join(", ", members) + "}", success, error);
    }

    public void PostJson(string path, string? jsonBody, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        PostJsonToSpecificURL(AddressOf(path), jsonBody, success, error);

    /// <summary>Posts once no other request is running; for everything that changes the player's record.</summary>
    public void PostJsonQueued(string path, string? jsonBody, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        StartRoutine(PostWhenIdle(path, jsonBody, success, error));

    /// <summary>Posts a record in the envelope, once no other request is running.</summary>
    public void PostSealed<T>(string path, T record, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        PostJsonQueued(path, AesCryptoUtil.Seal(record), success, error);

    /// <summary>
    /// The url is used as given, without BASE_URL or the session id, but Send still checks the
    /// address and adds the access token header.
    /// </summary>
    public void PostJsonToSpecificURL(string url, string? jsonBody, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        StartRoutine(Send(Post(url, jsonBody, JSON_MIME_TYPE, JSON_MIME_TYPE), success, error));

    /// <summary>
    /// The value becomes the body unchanged, so the caller must pass text that is already valid
    /// JSON.
    /// </summary>
    public void PostValue(string path, string? value, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        PostJson(path, value, success, error);

    public void PostXml(string path, string? xml, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        StartRoutine(Send(Post(AddressOf(path), xml, XML_MIME_TYPE, XML_MIME_TYPE), success, error));

    public void PostForm(
        string path, Dictionary<string, string>? parameters, JsonResponseDelegate? success, JsonResponseDelegate? error) =>
        PostFormToSpecificURL(AddressOf(path), parameters, success, error);

    public void PostFormToSpecificURL(
        string url, Dictionary<string, string>? parameters, JsonResponseDelegate? success, JsonResponseDelegate? error)
    {
        // The pairs are the body here, not a query, hence no question mark and no rand.
        var form = CreateParameterString(parameters, addRand: false, prependQuestionMark: false);
        StartRoutine(Send(Post(url, form, FORM_MIME_TYPE, JSON_MIME_TYPE), success, error));
    }

    /// <summary>Downloads a picture, without the session and without holding up queued posts.</summary>
    public void GetTextureFromServer(string path, Texture2DResponseDelegate success, Action? error) =>
        StartRoutine(DownloadPicture(path, success, error));

    private static IEnumerator DownloadPicture(string path, Texture2DResponseDelegate success, Action? error)
    {
        var address = BASE_URL + path;
        if (IsRefused(address))
        {
            error?.Invoke();
            yield break;
        }

        DebugMessage.Log("download texture from " + address);
        var call = Http.Get(address);
        yield return call;

        // An answer counts as a picture only if its bytes also decode; otherwise the error
        // callback runs, as it does for a failed call.
        if (call.Error == null && Sprite.Decode(path, call.Bytes) is { } picture)
        {
            success(picture, call.Bytes);
        }
        else
        {
            // Without a call error it was the decoding that failed, so the message names the path.
            DebugMessage.LogError(call.Error ?? $"{path} is not a picture.");
            error?.Invoke();
        }
    }

    /// <summary>
    /// A null body is sent as zero bytes.
    /// </summary>
    private static HttpCall Post(string url, string? body, string contentType, string accepted) =>
        WithTypes(new HttpCall(HttpMethod.Post, url) { Body = Encoding.UTF8.GetBytes(body ?? "") }, contentType, accepted);

    private static HttpCall WithTypes(HttpCall call, string contentType, string accepted)
    {
        call.Headers["Content-Type"] = contentType;

        // Not "Accept": this is the name that the server's protocol uses.
        call.Headers["Accepted"] = accepted;
        return call;
    }

    private HttpCall Get(string path, Dictionary<string, string>? parameters, string type)
    {
        var query = CreateParameterString(parameters, addRand: true, prependQuestionMark: true);
        // The query has to follow the session id, as in "path;jsessionid=abc?page=2&rand=17".
        return WithTypes(new HttpCall(HttpMethod.Get, AddressOf(path) + query), type, type);
    }

    /// <summary>
    /// The session id is null until a successful reply has brought one, so earlier calls use the
    /// bare path.
    /// </summary>
    private string AddressOf(string path) => sessionId == null ? BASE_URL + path : BASE_URL + path + SessionPrefix + sessionId;

    private IEnumerator PostWhenIdle(string path, string? jsonBody, JsonResponseDelegate? success, JsonResponseDelegate? error)
    {
        // PostJson builds the address only after this wait, so the post carries a session id that
        // the preceding reply may have renewed. The body was fixed when the post was queued.
        while (IsRequestRunning)
            yield return null;

        PostJson(path, jsonBody, success, error);
    }
}
