using System.Globalization;

namespace Mivolane.Game.Progress.Prizes;

public enum PrizeType : byte
{
    Stage,
    Lap,
}

/// <summary>What a cleared stage or lap has earned.</summary>
/// <param name="Category">Says whether it was a stage or a lap.</param>
/// <param name="Name">The prize's own name.</param>
/// <param name="Message">The congratulation.</param>
/// <param name="Medal">The name of its drawing.</param>
/// <param name="GoldLap">The number to write on the gold medal; null for any other.</param>
public sealed record Prize(string Category, string Name, string Message, string Medal, string? GoldLap = null)
{
    private const string StageCategory = "ステージクリア";
    private const string LapCategory = "周回クリア";

    public string Thumbnail => GoldLap is null ? Medal : "medal/gold_thumb";

    /// <summary>The first stage and the first lap are number 0. A number that no prize has gives the nearest.</summary>
    public static Prize Of(PrizeType type, int number) =>
        type == PrizeType.Stage
            ? OfStage(Math.Clamp(number, 0, ConstMessage.STAGE_TITLES.Count - 1))
            : OfLap(Math.Max(number, 0));

    private static Prize OfStage(int number) =>
        new(
            StageCategory,
            ConstMessage.STAGE_TITLES[number],
            ConstMessage.STAGE_PRIZE_MESSAGES[number],
            "medal/stage" + Ordinal(number)
        );

    private static Prize OfLap(int number)
    {
        var lap = Ordinal(number);
        return number < LapPrize.TITLES.Count
            ? new(LapCategory, LapPrize.TITLES[number], LapPrize.MESSAGES[number], "medal/lap" + lap)
            : new(LapCategory, lap + LapPrize.LIMITED_TITLE, lap + LapPrize.LIMITED_MESSAGE, "medal/gold", lap);
    }

    private static string Ordinal(int number) => (number + 1).ToString(CultureInfo.InvariantCulture);
}
