using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Shell;

namespace Matgo.Game.Tests.Rescue;

/// <summary>
/// The whole app with a bankrupt user in chapter 3's matches (text state 1), hero 2 against opponent 5, two
/// gallery marks and some items, entered from the menu's start: the rescue screen is up.
/// </summary>
internal static class RescueApp
{
    public const int Chapter = 3;
    public const int Hero = 2;
    public const int Opponent = 5;
    public const long Saved = 50_000;
    public const int ItemsHeld = 3;

    public static void Money(DataManager data, string account, long amount)
    {
        data.initMoney(account, 0);
        if (amount > 0) data.calculatePlus(account, amount);
    }

    public static long Held(ShellApp app, string account) => TableMoney.ToLong(app.Data.getMoney(account));

    /// <summary>Every key as stored, for "nothing changed".</summary>
    public static Dictionary<string, string> Snapshot(ShellApp app) => app.Store.Snapshot();

    /// <summary>The app at the open rescue screen; <paramref name="opponent"/> writes the opponent's account (800,000 by default).</summary>
    public static ShellApp AtTheRescue(Action<DataManager>? opponent = null)
    {
        var app = ShellApp.Whole((_, data) =>
        {
            data.setData(StoryKeys.Chapter, Chapter);
            data.setData(StoryKeys.TextState, 1);
            data.setData(StoryKeys.Level, 3);
            data.setData(StoryKeys.Hero, Hero);
            data.setData(StoryKeys.Opponent, Opponent);
            data.setData(StoryKeys.MetPrefix + "0", 1);
            data.setData(StoryKeys.MetPrefix + "1", 1);
            for (int i = 0; i <= 9; i++) data.setData("itemCount_" + i, ItemsHeld);
            data.setData("itemCount_12", 2);
            Money(data, TableMoney.UserAccount, 0);
            Money(data, "saveMoney_", Saved);
            if (opponent != null) opponent(data);
            else Money(data, TableMoney.OpponentAccount, 800_000);
            data.saveData();
        });
        app.ToMenu();
        app.Click(ShellNames.GameStart);
        return app;
    }

    public static MenuResurrectionManager Screen(ShellApp app) => (MenuResurrectionManager)app.Main._resurrection!;

    public static bool Shown(ShellApp app) => app.Shown(MenuResurrectionManager.ObjectName);

    /// <summary>The art objects under a holder that are still alive.</summary>
    public static List<Engine.Scene.SceneObject> Alive(Engine.Scene.SceneObject holder)
    {
        var alive = new List<Engine.Scene.SceneObject>();
        for (int i = 0; i < holder.ChildCount; i++)
            if (!holder.GetChild(i).IsDestroyed) alive.Add(holder.GetChild(i));
        return alive;
    }

    public static bool VersusShown(ShellApp app) => app.Shown(FlowNames.VsScene);

    public static bool TalkShown(ShellApp app) => app.Shown(FlowNames.TalkScene);
}
