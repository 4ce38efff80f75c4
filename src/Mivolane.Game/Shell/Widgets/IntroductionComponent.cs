/*
 * Plays a page's entrance as one awaitable task: everything but the title icon is hidden first, so
 * the page can be played again from the start.
 */
namespace Mivolane.Game.Shell.Widgets;

/// <summary>A page whose points appear one after another.</summary>
public sealed class IntroductionComponent : Component
{
    private const int PauseMs = 500;

    public required Node titleIcon;
    public required IReadOnlyList<Node> ContentsList;
    public required Node NextButton;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    public async Task IntroductionAnimation()
    {
        Node.SetActive(true);
        titleIcon.SetScale(0.7f);
        foreach (var hidden in ContentsList.Append(NextButton))
            hidden.SetActive(false);
        _optionManager.OneShotSe(SEValue.POP_01);
        titleIcon.TweenScale(1, 0.5f).SetEase(Ease.OutElastic);

        await this.Delay(PauseMs);
        // With the pause above, the first point appears after 1000 ms and a third after 2000 ms.
        foreach (var content in ContentsList)
        {
            await this.Delay(PauseMs);
            content.SetActive(true);
            _optionManager.OneShotSe(SEValue.POP_02);
        }
        // Comes together with the last point, without a pause of its own.
        NextButton.SetActive(true);
    }
}
