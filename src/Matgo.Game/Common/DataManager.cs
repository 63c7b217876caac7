using System.Globalization;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;

namespace Matgo.Game.Common;

/// <summary>
/// The game's only way to the stored preferences (every value enciphered) and the money arithmetic over them.
/// </summary>
public partial class DataManager : Master.Master
{
    public const string FirstPlayKey = "_firstPlay";
    public const string CardAtlasPath = "Atlas/Card";

    /// <summary>The value of "_firstPlay" read at start-up.</summary>
    public int _firstPlay;

    /// <summary>The card sprite atlas, loaded at start-up.</summary>
    public SpriteAtlas? _spriteAtlas;

    public DataManager(IPreferences preferences) : base(preferences)
    {
    }

    /// <summary>Start-up: first-run reset, daily check, option mirrors.</summary>
    public void init()
    {
        _spriteAtlas = new SpriteAtlas(CardAtlasPath);

        if (!playerPrefs.HasKey(FirstPlayKey))
        {
            _firstPlay = 0;
            DataReset();
        }
        else if (playerPrefs.TryGetInt(FirstPlayKey, out int firstPlay))
        {
            _firstPlay = firstPlay;
        }
        else
        {
            ReadUndecodableMarker();
        }

        TimeCheck();

        var global = GlobalData.Instance;
        global.gameOptionSpeed = getIntData("gameOptionSpeed");
        global.gameOptionVibrator = getIntData("gameOptionVibrator");
        global.gameOptionSound = getIntData("gameOptionSound");
        SoundVolumes.Load(this, global);
    }

    // A marker that does not decode is not a fresh installation: the reset would wipe the player's
    // progress. What else the store holds tells what happened.
    private void ReadUndecodableMarker()
    {
        if (preferences.Keys.Count == 1)
        {
            // Nothing beside it to keep: a fresh installation whose marker was damaged.
            Log.Error("stored value of \"" + FirstPlayKey + "\" does not decode and nothing else is stored; the store starts with the first-run values");
            _firstPlay = 0;
            DataReset();
            return;
        }
        if (StoreIsUnreadable(FirstPlayKey))
        {
            // Most likely another store password than the one the progress was saved under: writing
            // now would bury it, so this session saves nothing. Each start says so, as each one loses its play.
            _firstPlay = 0;
            string file = preferences is FilePreferences stored ? stored.FilePath : "the store file";
            KeepWritesInMemory();
            Log.Error("the stored progress does not decode with this build's store password; it is left as it is and nothing of this session is saved. " +
                      "To play on from it, start the game with the password it was saved under in " + GameSettings.StorePasswordVariable +
                      "; to start over instead, move " + file + " away");
            return;
        }
        // The progress beside it reads: only the marker is damaged. The first run is over, so it is
        // mended to say so, and the next start has nothing to report.
        Log.Error("stored value of \"" + FirstPlayKey + "\" does not decode while the progress beside it does; it is set to 1 (first run done) and nothing else is changed");
        _firstPlay = 1;
        setData(FirstPlayKey, 1);
        saveData();
    }

    /// <summary>Writes the first-run values of every key the reset owns, then saves.</summary>
    public void DataReset()
    {
        setData(FirstPlayKey, 1);
        setData("gameOptionSpeed", 4);
        setData("gameOptionVibrator", 1);
        setData("gameOptionSound", 1);
        setData("scenarioFlowState", 0);
        setData("scenarioTextState", 0);
        setData("myHero", 1);
        setData("vsEnemy", 4);
        setData("level", 0);
        for (int i = 0; i <= 12; i++) setData("itemCount_" + i, 0);
        for (int i = 0; i <= 7; i++) setData("charClearState_" + i, 0);
        initMoney("myMoney_", 0);
        initMoney("enemyMoney_", 0);
        initMoney("saveMoney_", 0);
        setData("playCount", 0);
        setData("buyItemCode", 0);
        saveData();
    }

    /// <summary>The daily check: the first start-up of a new local day clears the daily counters.</summary>
    public void TimeCheck()
    {
        var now = PlatformServices.Clock.Now;
        int today = now.Year * 10000 + now.Month * 100 + now.Day;
        if (today == getIntData("TodayTime")) return;
        setData("TodayTime", today);
        setData("TodayPlayCount", 0);
        setData("TodayWinCount", 0);
        saveData();
    }

    /// <summary>Shows the card face of <paramref name="index"/> (the atlas sprite named by its decimal text).</summary>
    public void JockSkinChange(Image image, int index) =>
        UpdateMarkForFirst(image, index.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows the card atlas sprite of that name.</summary>
    public void UpdateMarkForFirst(Image image, string spriteName)
    {
        _spriteAtlas ??= new SpriteAtlas(CardAtlasPath);
        image.SpritePath = _spriteAtlas.SpritePath(spriteName);
    }

    public void setData(string key, int value) => playerPrefs.SetInt(key, value);

    public void setData(string key, string value) => playerPrefs.SetString(key, value);

    public int getIntData(string key) => playerPrefs.GetInt(key, 0);

    public string getStringData(string key) => playerPrefs.GetString(key, "");

    public void saveData()
    {
        playerPrefs.Save();
        Services.StoreTransaction.NoteSave();
    }
}
