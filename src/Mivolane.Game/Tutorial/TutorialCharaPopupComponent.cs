using Mivolane.Game.Progress.Characters;

namespace Mivolane.Game.Tutorial;

/// <summary>Introduces the first character. Unlike a character that is gained, it is not reported to the analytics.</summary>
public sealed class TutorialCharaPopupComponent(CharaRevealView view) : CharaRevealPopup(view);
