namespace Mivolane.Game.Shell.News;

/// <summary>The page of one news or fan item.</summary>
public interface InfoDetailStatusControllerProvider
{
    void SetInfo(InfoContentModel item);

    /// <summary>Offers to close the page, or else to go back to its list.</summary>
    void SetFooter(bool isClose);
    SlideInOut GetSlideInOut();
}
