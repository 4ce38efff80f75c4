namespace Mivolane.Game.DataModel;

/// <summary>The slide-in notice of a cleared mission.</summary>
public sealed record SlideInfoModel(string Title = "", string Message = "", bool GroupClear = false)
{
    public bool Equals(SlideInfoModel? other) => (Title, Message) == (other?.Title, other?.Message);

    public override int GetHashCode() => HashCode.Combine(Title, Message);
}
