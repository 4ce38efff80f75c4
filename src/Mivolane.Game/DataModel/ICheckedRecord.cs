namespace Mivolane.Game.DataModel;

/// <summary>A record whose readers need more of it than required keys can express.</summary>
public interface ICheckedRecord
{
    bool IsWhole();
}
