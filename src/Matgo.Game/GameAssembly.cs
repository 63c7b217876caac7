namespace Matgo.Game;

/// <summary>Marker for the game assembly (locating its data folder, reflection in tests).</summary>
public static class GameAssembly
{
    public static string DataFolder => Path.Combine(AppContext.BaseDirectory, "Data");
}
