using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Effects;

/// <summary>What the overlays read of the store: the stake of the stored level, the two characters, card faces.</summary>
public static class TableStore
{
    public const int FirstCharacter = 1;
    public const int LastCharacter = 11;

    /// <summary>The store, or null with an error line before start-up made it.</summary>
    public static DataManager? Data
    {
        get
        {
            var data = GlobalData.Instance._dataManager;
            if (data == null) Log.Error("the store is not open; the table's overlays read nothing from it");
            return data;
        }
    }

    /// <summary>The stored "level", kept inside the stake table (an error line when it is not).</summary>
    public static int Level()
    {
        int level = Data?.getIntData("level") ?? 0;
        int last = GlobalData.Instance.levelMoney.Length - 1;
        if (level >= 0 && level <= last) return level;
        Log.Error("stored level " + level + " is outside 0.." + last + "; the nearest level's stake is used");
        return Math.Clamp(level, 0, last);
    }

    /// <summary>The stake per point of the stored level.</summary>
    public static int Stake() => GlobalData.Instance.levelMoney[Level()];

    /// <summary>
    /// The character index of a side: "myHero" for 0, "vsEnemy" otherwise, kept inside 1..11. Out of range, the
    /// same character the story screens fall back to (the story's hero; the chapter's own opponent), with an error line.
    /// </summary>
    public static int CharacterOf(int side)
    {
        string key = side == 0 ? "myHero" : "vsEnemy";
        var data = Data;
        int index = data?.getIntData(key) ?? 0;
        if (index is >= FirstCharacter and <= LastCharacter) return index;
        int fallback = side == 0 ? Scenario.StoryKeys.StoryHero : ChaptersOpponent(data);
        Log.Error("stored " + key + " = " + index + " is not a character; character " + fallback + " is shown");
        return fallback;
    }

    private static int ChaptersOpponent(DataManager? data)
    {
        int c = data?.getIntData(Scenario.StoryKeys.Chapter) ?? 0;
        return c is >= 0 and <= Scenario.StoryKeys.LastStoryChapter ? Scenario.ScenarioScripts.VsEnemyNumber[c] : Scenario.StoryKeys.FirstWoman;
    }

    /// <summary>Shows a card's face (card ids 0 to 53); another id hides the image with an error line.</summary>
    public static void CardFace(Image? image, int card)
    {
        if (image == null) return;
        if (card is < 0 or > MatgoState.CardBack)
        {
            Log.Error("no card face for card " + card);
            image.Owner.SetActive(false);
            return;
        }
        image.Owner.SetActive(true);
        var data = Data;
        if (data != null) data.JockSkinChange(image, card);
    }
}
