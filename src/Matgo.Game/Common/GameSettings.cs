using System.Text.Json;
using Matgo.Engine.Logging;

namespace Matgo.Game.Common;

/// <summary>
/// Build settings shipped with the game in Data/settings.json; the store password may be overridden by
/// the environment. The password is never written to the log.
/// </summary>
public static class GameSettings
{
    public const string FileName = "settings.json";
    public const string StorePasswordVariable = "MATGO_STORE_PASSWORD";

    // The value every build has shipped with: stored progress can only be read under it. Never change it.
    internal const string DefaultStorePassword = "58204617";

    private static string? _storePassword;

    /// <summary>The 8-digit password of the stored values.</summary>
    public static string StorePassword =>
        _storePassword ??= LoadStorePassword(Environment.GetEnvironmentVariable, GameAssembly.DataFolder);

    public static bool IsValidPassword(string? value) =>
        value is { Length: 8 } && value.All(char.IsAsciiDigit);

    internal static void Reset() => _storePassword = null;

    internal static string LoadStorePassword(Func<string, string?> env, string dataFolder)
    {
        var fromEnv = env(StorePasswordVariable);
        if (!string.IsNullOrEmpty(fromEnv))
        {
            if (IsValidPassword(fromEnv)) return fromEnv;
            Log.Error(StorePasswordVariable + " is not 8 decimal digits; it is ignored");
        }
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            if (doc.RootElement.ValueKind == JsonValueKind.Object &&
                doc.RootElement.TryGetProperty("storePassword", out var value) &&
                value.ValueKind == JsonValueKind.String && IsValidPassword(value.GetString()))
                return value.GetString()!;
            Log.Error("settings file has no valid storePassword: " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error("settings file could not be read: " + path + " (" + e.Message + ")");
        }
        return DefaultStorePassword;
    }
}
