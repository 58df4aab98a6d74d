/*
 * Lists the errors with which an endpoint or the router can turn a request down. Code throws one
 * of the properties; the exception leaves the transaction before the account is saved, and
 * Router.HandleAsync catches it and sends its Reply. Refusals are caught apart from other
 * exceptions, so they are not logged as failures. Most carry an HTTP error status, but those made
 * by EndOfRun answer with 200 and a header.
 */
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Quillmoor.Server.Http;

/// <summary>Ends a request with an error that the game shows to the player, and rolls its transaction back.</summary>
internal sealed class Refusal(Reply reply) : Exception
{
    /// <summary>
    /// The ident is found only in this reply's body; the exception's own Message keeps its default
    /// text.
    /// </summary>
    public Reply Reply { get; } = reply;

    /// <summary>
    /// Each read of these properties creates a new exception, so no instance is shared between
    /// requests.
    /// </summary>
    public static Refusal Malformed => Error(Status400BadRequest, "error.badRequest");
    public static Refusal TooLarge => Error(Status413PayloadTooLarge, "error.badRequest");
    public static Refusal NotFound => Error(Status404NotFound, "error.notFound");

    public static Refusal LoginFailed => Error(Status401Unauthorized, "error.loginFailed");
    /// <summary>
    /// Thrown when the token is empty, before a transaction begins. UnknownToken is for a token
    /// that was sent but belongs to no account; it carries the same ident but goes out with status
    /// 200 and a header.
    /// </summary>
    public static Refusal MissingToken => Error(Status401Unauthorized, "error.account.relogin");
    public static Refusal UnknownToken => EndOfRun("X-Player-Login-Required", "error.account.relogin");
    public static Refusal Banned => EndOfRun("X-Player-Banned", "error.account.userBanned");
    public static Refusal ForeignRecord => Error(Status403Forbidden, "error.account.foreignRecord");
    public static Refusal InvalidPassword => Error(Status400BadRequest, "error.account.invalidPassword");
    public static Refusal WrongCredentials => Error(Status403Forbidden, "error.account.wrongCredentials");
    public static Refusal TooManyAttempts => Error(Status429TooManyRequests, "error.account.tooManyAttempts");
    public static Refusal LinkToBanned => Error(Status403Forbidden, "error.account.linkBanned");

    public static Refusal InvalidName => Error(Status400BadRequest, "error.name.invalid");
    public static Refusal NameTaken => Error(Status409Conflict, "error.name.taken");
    public static Refusal NameAlreadyChosen => Error(Status409Conflict, "error.name.alreadyChosen");

    public static Refusal NotForSale => Error(Status400BadRequest, "error.notForSale");
    public static Refusal NotEnoughPremium => Error(Status409Conflict, "error.notEnoughPremium");
    public static Refusal WrongPrice => Error(Status409Conflict, "error.wrongPrice");

    public static Refusal AlreadyCollected => Error(Status409Conflict, "error.rewardAlreadyCollected");
    public static Refusal RewardNotAvailable => Error(Status409Conflict, "error.rewardNotAvailable");
    public static Refusal AchievementNotReached => Error(Status409Conflict, "error.achievementNotReached");
    public static Refusal VipLevelNotReached => Error(Status409Conflict, "error.vipLevelCheat");

    public static Refusal JoiningClosed => Error(Status409Conflict, "error.tournament.joiningClosed");
    public static Refusal NoTournamentResult => Error(Status409Conflict, "error.tournament.noResult");

    /// <summary>
    /// The status goes into both the HTTP answer and the JSON body: NameTaken sends 409 with
    /// Message "error.name.taken" and Status 409.
    /// </summary>
    private static Refusal Error(int status, string ident) => new(Reply.Error(status, ident));

    // The game reads these headers only from an answer with status 200; it then shows its own message and quits.
    private static Refusal EndOfRun(string header, string ident) =>
        new(Reply.Error(Status200OK, ident) with { Header = (header, "true") });
}
