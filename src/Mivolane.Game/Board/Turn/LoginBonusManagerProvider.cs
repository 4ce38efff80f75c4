namespace Mivolane.Game.Board.Turn;

public interface LoginBonusManagerProvider
{
    /// <summary>Whether the cached result is one to present. Also announces its missions and sets the lamps.</summary>
    bool NeedLoginBonus();

    /// <summary>Asks for the bonus if a new morning or afternoon has begun.</summary>
    /// <returns>Whether it asked and was answered; if not, the cached result is an old one.</returns>
    Task<bool> UpdateLoginBonus();
}
