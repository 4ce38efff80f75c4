/*
 * Stores nothing itself: the title id lives in the client, whose logins send it.
 */
namespace Mivolane.Game.Backend.Client;

public sealed class PlayFabSettingsImpl(PlayFabClient client) : PlayFabSettingsProvider
{
    public string GetTitleId() => client.TitleId;

    public void SetTitleId(string titleId) => client.TitleId = titleId;
}
