using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Resources;
using Matgo.Game.Game.Items;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Items;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Table;

namespace Matgo.Desktop.Tests;

/// <summary>
/// Canvas centres of the table's item and menu controls and of the options screen, read from the game's own
/// builders on a bare stage (hidden popups included), so a test clicks where the window draws them.
/// </summary>
internal static class ItemLayout
{
    private static readonly Lazy<Stage> TableStage = new(() => Built(stage => TableSceneBuilder.Build(stage)));
    private static readonly Lazy<Stage> OptionsStage = new(() => Built(stage => OptionSceneBuilder.Build(stage.Root)));

    public static Vector2 ItemButton => Centre(TableStage.Value, ItemPopupBuilder.ItemButton);

    /// <summary>An item's button in the item popup.</summary>
    public static Vector2 Item(int item) => Centre(TableStage.Value, ItemPopupBuilder.PopupName + "/" + Path(TableStage.Value,
        ItemPopupBuilder.PopupName, ItemCatalogue.ButtonNames[item]));

    public static Vector2 MenuButton => Centre(TableStage.Value, InGameNames.MenuButton);

    /// <summary>A control of the table's option popup (its names repeat in the menu popup's own option popup).</summary>
    public static Vector2 OptionPopup(string name) =>
        Centre(TableStage.Value, InGameNames.OptionPopup + "/" + Path(TableStage.Value, InGameNames.OptionPopup, name));

    public static Vector2 OptionSpeed(int i) => OptionPopup(InGameNames.Speed(i));

    public static Vector2 ExitYes => Centre(TableStage.Value, InGameNames.ExitPopup + "/" + Path(TableStage.Value, InGameNames.ExitPopup, InGameNames.ExitYes));

    public static Vector2 ExitNo => Centre(TableStage.Value, InGameNames.ExitPopup + "/" + Path(TableStage.Value, InGameNames.ExitPopup, InGameNames.ExitNo));

    public static Vector2 MenuOption => Centre(Built(stage => MenuScreenBuilder.Build(stage.Root)), ShellNames.Option);

    /// <summary>A control of the options screen opened from the menu.</summary>
    public static Vector2 Options(string name) => Centre(OptionsStage.Value, name);

    private static Stage Built(Action<Stage> build)
    {
        // every picture resolves (the controls measured here have sizes of their own), so nothing is reported missing
        var stage = new Stage(resources: new ResourceRegistry(new ListResourceSource { AnySound = true, AnySprite = (220, 350) }));
        build(stage);
        return stage;
    }

    /// <summary>The path below <paramref name="root"/> to its first descendant named <paramref name="name"/>.</summary>
    private static string Path(Stage stage, string root, string name)
    {
        var top = stage.Find(root) ?? throw new InvalidOperationException("no \"" + root + "\"");
        var o = top.FindInChildren(name) ?? throw new InvalidOperationException("no \"" + name + "\" under \"" + root + "\"");
        var parts = new List<string>();
        for (var p = o; p != null && p != top; p = p.Parent) parts.Insert(0, p.Name);
        return string.Join('/', parts);
    }

    private static Vector2 Centre(Stage stage, string name)
    {
        var o = stage.Find(name) ?? throw new InvalidOperationException("the builder made no \"" + name + "\"");
        return o.Transform.WorldCenter;
    }
}
