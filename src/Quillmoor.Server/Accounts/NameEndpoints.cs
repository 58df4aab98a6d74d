namespace Quillmoor.Server.Accounts;

/// <summary>The free choice of a name in the intro, and the paid change after it.</summary>
internal sealed class NameEndpoints(AccountStore accounts, PlayerRecords records, WireFormat wire, ServerCatalogue catalogue)
{
    public void Map(Router router)
    {
        router.Post("api/game/selectName", call => call.Field("userName"), Select);
        router.PostSealed<ChangeNameData>("api/game/changeName", Change);
    }

    private Reply Select(Account account, string name)
    {
        if (account.HasChosenName && account.HasLeftIntro)
            throw Refusal.NameAlreadyChosen;

        Rename(account, name);
        return Reply.Done;
    }

    private Reply Change(Account account, ChangeNameData request)
    {
        records.Accept(account, request.PlayerData);
        var oldName = account.Name;
        Rename(account, request.NewName ?? "");

        // A player whose answer was lost asks for the same name again, and has already paid for it.
        if (account.Name != oldName)
            account.Pay(catalogue.WholeNumber("Price_AvatarUpdate"));

        return wire.Seal(records.Compose(account));
    }

    private void Rename(Account account, string name)
    {
        if (!PlayerName.IsValid(name))
            throw Refusal.InvalidName;

        var isTaken = accounts.FindByName(name) is { } ownerId ? ownerId != account.Id : PlayerName.IsReserved(name);
        if (isTaken)
            throw Refusal.NameTaken;

        account.Name = name.Trim();
        account.HasChosenName = true;
    }
}
