using Matgo.Game.Common.Shop;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Rescue;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Tests.Rescue.RescueApp;

namespace Matgo.Game.Tests.Rescue;

/// <summary>The rescue screen's pack buttons: the pack code stored, and the menu sound for the press and for the completed rescue.</summary>
public sealed class RescuePackButtonTests : GameTest
{
    [Theory]
    [InlineData(RescueNames.Pack, 23)]
    [InlineData(RescueNames.PackWithItems, 24)]
    public void A_pack_stores_its_code_and_sounds_for_the_press_and_the_completion(string button, int code)
    {
        using var app = AtTheRescue();
        app.Data.setData(ItemPacks.CodeKey, 1);
        int Menu() => app.Audio.PlayedPaths.Count(p => p == ResourcePaths.SoundMenu);
        var sounds = Menu();

        app.Click(button);

        Assert.Equal(code, app.Data.getIntData(ItemPacks.CodeKey));
        Assert.Equal(sounds + 2, Menu());
        Assert.False(Shown(app));
    }
}
