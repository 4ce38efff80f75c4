namespace Mivolane.Game.Services;

public static class DataFiles
{
    /// <summary>Reads one of the shipped data files, named without folder and ending: "stop_points".</summary>
    public static T ReadData<T>(this Resources resources, string name)
        where T : class => Json.Read<T>(resources.ReadText($"data/{name}.json"));
}
