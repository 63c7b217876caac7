using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Menu.Record;
using Matgo.Game.Scenes.Record;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;

namespace Matgo.Game.Tests.Record;

/// <summary>The whole app (story stand-ins) at the armed menu over a store prepared by the test, and the record screen's parts.</summary>
internal static class RecordApp
{
    public static ShellApp AtTheMenu(Action<DataManager>? prepare = null)
    {
        var app = ShellApp.Start((_, data) =>
        {
            prepare?.Invoke(data);
            data.saveData();
        });
        app.ToMenu();
        return app;
    }

    /// <summary>The menu's record button pressed, the record open.</summary>
    public static ShellApp Opened(Action<DataManager>? prepare = null)
    {
        var app = AtTheMenu(prepare);
        app.Click(RecordNames.MenuButton);
        Assert.True(Screen(app).IsOpen, "the record did not open");
        return app;
    }

    public static RecordSceneManager Screen(ShellApp app) =>
        app.Stage.Find(RecordScene.ObjectName)!.GetComponent<RecordSceneManager>()!;

    public static SceneObject Part(ShellApp app, string name) =>
        Screen(app).Owner.FindInChildren(name) ?? throw new ArgumentException("no " + name + " on the record screen");

    public static string TextOf(ShellApp app, string name) => Part(app, name).Text!.Content;

    /// <summary>A bar's shown length (0 when it is hidden).</summary>
    public static float BarLength(ShellApp app, string name)
    {
        var bar = Part(app, name);
        return bar.ActiveSelf ? bar.Transform.SizeDelta.X : 0f;
    }
}
