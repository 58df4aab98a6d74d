namespace Quillmoor.Server.Storage;

/// <summary>Everything the server remembers, in one SQLite file. Its stores are used inside <see cref="Transact"/>.</summary>
public sealed class ServerStorage : IDisposable
{
    public const string FileName = "server.db";

    private const string Schema = AccountStore.Schema + DeviceStore.Schema + PasswordStore.Schema + RankingStore.Schema
        + TournamentStore.Schema + ReportStore.Schema;

    private readonly SqliteFile file;

    public ServerStorage(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        file = new SqliteFile(Path.Combine(dataFolder, FileName), Schema);
        Accounts = new AccountStore(file);
        Reports = new ReportStore(file);
        Devices = new DeviceStore(file);
        Passwords = new PasswordStore(file);
        Rankings = new RankingStore(file);
        Tournaments = new TournamentStore(file);
    }

    public AccountStore Accounts { get; }
    public ReportStore Reports { get; }
    internal DeviceStore Devices { get; }
    internal PasswordStore Passwords { get; }
    internal RankingStore Rankings { get; }
    internal TournamentStore Tournaments { get; }

    /// <summary>Runs the work alone and keeps all of its changes, or none when it throws.</summary>
    public T Transact<T>(Func<T> work) => file.Transact(work);

    /// <summary>Changes an account from outside a request: a gift, a correction, a ban.</summary>
    public Account ChangeAccount(long id, Action<Account> change) => Transact(() =>
    {
        var account = Accounts.Get(id);
        change(account);
        Accounts.Save(account);
        return account;
    });

    public void Dispose() => file.Dispose();
}
