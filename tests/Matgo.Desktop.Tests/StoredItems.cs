/*
 * Lets tests check items and options after a game has written them, by opening a DataManager on
 * the same folder; Read is the way in, as the constructor is private.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game.Items;

namespace Matgo.Desktop.Tests;

/// <summary>Item counts and options in the data folder's store, read through the game's own store code.</summary>
internal sealed class StoredItems
{
    private readonly DataManager _store;

    private StoredItems(string folder) => _store = new DataManager(new FilePreferences(folder));

    public static StoredItems Read(string folder)
    {
        // Fails with the folder's name when no store was written, before any value is read from
        // it.
        Assert.True(File.Exists(Path.Combine(folder, FilePreferences.DefaultFileName)), "no store in " + folder);
        return new StoredItems(folder);
    }

    public int Count(int item) => _store.getIntData(ItemCatalogue.CountKey(item));

    public (int Speed, int Sound, int Vibration) Options =>
        (_store.getIntData("gameOptionSpeed"), _store.getIntData("gameOptionSound"), _store.getIntData("gameOptionVibrator"));
}
