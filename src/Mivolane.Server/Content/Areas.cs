/*
 * Gives the name for area ids 1 to 4, and an empty text for others, such as the -1 that
 * CheckInFunction passes when there is no station.
 */
namespace Mivolane.Server.Content;

internal static class Areas
{
    public static string NameOf(int areaId) =>
        areaId switch
        {
            1 => "ソビラ",
            2 => "ミトナ",
            3 => "ケルハ",
            4 => "新幹線",
            _ => "",
        };
}
