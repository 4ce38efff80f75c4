namespace Mivolane.Server.Storage;

/// <param name="IsNewest">Whether no later sign-in has opened another session for the account.</param>
internal sealed record Session(Account Account, DateTimeOffset Opened, bool IsNewest);
