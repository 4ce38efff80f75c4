/*
 * Fills one row of the news list from an item, then calls the inherited Bind, which sets the
 * unread mark and makes a tap open the item's page.
 */
namespace Mivolane.Game.Shell.News;

/// <summary>A row of the news list.</summary>
public sealed class InfoContentStatus : InfoListEntry
{
    public required Label titleText;
    public required Label dateText;
    public required Label messageText;
    public required Box categoryBack;
    public required Label categoryText;

    public void SetInfo(InfoContentModel item)
    {
        titleText.Text = item.Title;
        dateText.Text = item.ReleaseDate;
        messageText.Text = item.Overview;
        CategoryLabel.Show(categoryBack, categoryText, item.Category);
        Bind(item);
    }
}
