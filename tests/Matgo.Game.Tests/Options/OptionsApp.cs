using Matgo.Engine.Audio;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;

namespace Matgo.Game.Tests.Options;

/// <summary>The whole app (story stand-ins) at the options screen, opened by the menu's option button.</summary>
internal static class OptionsApp
{
    /// <summary><paramref name="prepare"/> writes keys after the store's start-up; <paramref name="delete"/> names keys to remove.</summary>
    public static ShellApp AtTheOptions(Action<DataManager>? prepare = null, params string[] delete)
    {
        var app = ShellApp.Start((store, data) =>
        {
            prepare?.Invoke(data);
            foreach (var key in delete) store.DeleteKey(key);
            data.saveData();
            // the mirrors as the start-up reads them from this store
            var global = GlobalData.Instance;
            global.gameOptionSpeed = data.getIntData("gameOptionSpeed");
            global.gameOptionSound = data.getIntData("gameOptionSound");
            global.gameOptionVibrator = data.getIntData("gameOptionVibrator");
            SoundVolumes.Load(data, global);
        });
        app.ToMenu();
        app.Click(ShellNames.Option);
        return app;
    }

    public static OptionSceneManager Screen(ShellApp app) => (OptionSceneManager)app.Main._optionSceneManager!;

    /// <summary>The screen's object of that name (the table has objects of the same names).</summary>
    public static Engine.Scene.SceneObject Part(ShellApp app, string name) =>
        Screen(app).Owner.FindInChildren(name) ?? throw new ArgumentException("no " + name + " on the options screen");

    public static bool Shown(ShellApp app) => app.Shown(OptionNames.Screen);

    /// <summary>Audio events from <paramref name="from"/> on.</summary>
    public static List<AudioEvent> Since(ShellApp app, int from) => app.Audio.Events.Skip(from).ToList();

    public static List<string> PlaysSince(ShellApp app, int from) =>
        Since(app, from).Where(e => e.Action == "play").Select(e => e.Path).ToList();
}
