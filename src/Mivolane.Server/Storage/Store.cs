namespace Mivolane.Server.Storage;

/// <summary>The tables, as one call sees them inside its transaction.</summary>
internal sealed class Store(Sql sql)
{
    public AccountTable Accounts { get; } = new(sql);
    public SessionTable Sessions { get; } = new(sql);
    public PlayerTable Players { get; } = new(sql);
    public UserDataTable UserData { get; } = new(sql);
    public SeasonTable Seasons { get; } = new(sql);
    public EventTable Events { get; } = new(sql);
    public FirstStartTable FirstStart { get; } = new(sql);
}
