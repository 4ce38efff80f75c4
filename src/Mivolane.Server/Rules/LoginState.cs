namespace Mivolane.Server.Rules;

/// <summary>The game also knows 0, "blank", which it would present as a bonus: the server never answers that.</summary>
internal enum LoginState
{
    AlreadyAm = 1,
    Am = 2,
    Pm = 3,
    Both = 4,
    AlreadyPm = 5,
    AlreadyBoth = 6,
}
