/*
 * Holds a pop-up request together with its optional action.
 */
namespace Mivolane.Game.Shell.PopUps;

public sealed record PopUpQueueItem(PopUpParameterModel Parameter, Action? Action);
