/*
 * Checks that the data manager takes card faces and marks from one atlas, building the sprite path
 * from the atlas path and the card number or mark name. init runs first, and _spriteAtlas is
 * checked before any skin is applied.
 */
using Matgo.Engine.Components;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Common;

public sealed class CardSkinTests : GameTest
{
    [Fact]
    public void Card_faces_and_marks_come_from_the_card_atlas()
    {
        var stage = HeadlessStage.Create(out _);
        var image = stage.CreateObject("Card_7").AddComponent<Image>();
        var data = new DataManager(new MemoryPreferences());
        data.init();
        Assert.Equal("Atlas/Card", data._spriteAtlas!.Path);

        data.JockSkinChange(image, 51);
        Assert.Equal("Atlas/Card/51", image.SpritePath);
        Assert.False(image.Sprite!.IsMissing);

        data.UpdateMarkForFirst(image, "firstInfo_0");
        Assert.Equal("Atlas/Card/firstInfo_0", image.SpritePath);
        // The image shows another sprite by now, so the record of requested paths is used to
        // confirm the earlier load.
        Assert.Contains("Atlas/Card/51", stage.Resources.RequestedPaths);
    }
}
